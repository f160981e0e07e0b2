namespace Zelmoria.Core;

public sealed partial class GameDataManager
{
    /// <summary>The chart's height in its own units, of which a full house takes ten.</summary>
    private const float ChartTop = 12;

    public IReadOnlyList<RoomInfo> Rooms => roomList.Values;

    public IEnumerable<RoomInfo> OpenRooms => Rooms.Where(room => room.IsOpen);

    public RoomInfo? GetRoomInfo(RoomType type) => roomList.GetValueOrDefault(type);

    /// <summary>A room type of a running game, which has them all.</summary>
    public RoomInfo Room(RoomType type) => roomList[type];

    public void GetRoomList(out List<RoomInfo> list) => list = [.. Rooms];

    public void GetCanUseRoomList(out List<RoomInfo> list) => list = [.. OpenRooms];

    public int GetTotalRoomCount() => OpenRooms.Sum(room => room.RoomCount);

    /// <summary>The rooms that can take guests today.</summary>
    public int GetCurCanUseRoomNum() => OpenRooms.Where(room => room.UpgradeTime == 0).Sum(room => room.RoomCount);

    /// <summary>The work that all open rooms put on the departments.</summary>
    public float GetTotalRoomFactor() =>
        OpenRooms.Aggregate(0f, (sum, room) => sum + room.GetWeiHuNengLiByLvl(room.Level) * room.RoomCount);

    /// <summary>The month's upkeep and income of all room types.</summary>
    public void GetRoomPayOff(out long pay, out long incommon) =>
        (pay, incommon) = (Rooms.Total(room => room.MonthPay), Rooms.Total(room => room.MonthIncome));

    /// <summary>One chart of this month's occupancy for each open room type.</summary>
    public void GetLineChatList(out List<LineChatinfo> list) => list = [.. OpenRooms.Select(ChartOf)];

    /// <summary>Scales a value to the chart's full height.</summary>
    internal static float ConverLineChatRate(float curVal, float max) => Math.Min(ChartTop, ChartTop / max * curVal);

    private LineChatinfo ChartOf(RoomInfo room)
    {
        var chart = new LineChatinfo
        {
            title = $"{TextId.Occupancy.Text(room.GetName())}({TextId.RoomsInAll.Text(room.RoomCount)})",
            count = GetTimeInfo().day,
        };
        for (int index = 0; index < chart.count; index++)
        {
            chart.vec[index] = new Vector2(index, Math.Min(ChartTop, 10 * Math.Min(1, room.GetUseRoomRateByDay(index + 1))));
        }

        return chart;
    }
}
