using static Zelmoria.Core.DepType;

namespace Zelmoria.Core;

/// <summary>The whole state of the hotel being played.</summary>
public sealed partial class GameDataManager : IGameManager
{
    private const int StartingMoney = 400_000;
    private const int StartingReputation = 100;

    private static readonly int[] StartingRooms = [10, 10, 5, 10, 0, 0, 0, 0, 0];

    private readonly HotelInfo hotelInfo = new();
    private readonly ChengJiuManager chengjiuM = new();
    private readonly List<string> repotrStrList = [];
    private OrderedDictionary<RoomType, RoomInfo> roomList = [];
    private OrderedDictionary<DepType, DepInfo> departInfo = [];
    private ZhaoPinManager zhaoPinM = new();
    private GameEventManager gameEventM = new();

    /// <summary>The departments that are open from the start, and without whose staff no guest can check in.</summary>
    public static IReadOnlyList<DepType> CoreDepartments { get; } = [DepType_xingzheng, DepType_caiwu, DepType_gongcheng, DepType_kefang];

    /// <summary>All departments, in the order that a new hotel lists them.</summary>
    public static IReadOnlyList<DepType> DepartmentOrder { get; } = [.. CoreDepartments, DepType_canyin, DepType_kangle, DepType_baoan];

    /// <summary>The game day: 1 on a game's first day, 0 before any game.</summary>
    public int Day { get; private set; }

    /// <summary>Recruitment.</summary>
    public ZhaoPinManager ZhaoPinManager => zhaoPinM;

    public GameEventManager GameEventM => gameEventM;

    /// <summary>Achievements.</summary>
    public ChengJiuManager ChengJiuM => chengjiuM;

    public static RoomInfo CreateRoom(RoomType type, int count) => new(type, count);

    public static DepInfo CreateDep(DepType type)
    {
        var department = new DepInfo(type);
        department.Init();
        return department;
    }

    public void InitInfo()
    {
    }

    /// <summary>Builds a new hotel. It clears nothing, so the title menu's founding line stays in the report.</summary>
    public void NewGame(string inputName)
    {
        Day = 1;
        HotelShengWang = StartingReputation;
        zhaoPinM.InitInfo();
        chengjiuM.InitInfo();
        (HotelLvl, HotleName, HotelMoney) = (1, inputName, StartingMoney);
        hotelInfo.ResetZiChanInfo();
        for (RoomType type = 0; type < RoomType.RoomCount; type++)
        {
            roomList.Add(type, CreateRoom(type, StartingRooms[(int)type]));
        }

        foreach (DepType type in DepartmentOrder)
        {
            departInfo.Add(type, CreateDep(type));
            departInfo[type].IsOpen = CoreDepartments.Contains(type);
        }
    }

    public void Reset()
    {
        roomList.Clear();
        departInfo.Clear();
        zhaoPinM.Reset();
        gameEventM.RemoveAllEvent();
        chengjiuM.Reset();
        Day = 1;
        repotrStrList.Clear();
    }

    public void DailySettlement()
    {
        Log.Info($"更新日常工作= {Day}");
        GetRoomList(out List<RoomInfo> rooms);
        GetDepartmentList(out List<DepInfo> departments);
        if (IsMonthBegin())
        {
            rooms.ForEach(room => room.MonthBeinInit());
            departments.ForEach(department => department.MonthBeinInit());
        }

        rooms.ForEach(room => room.DailySettlement());
        departments.ForEach(department => department.DailySettlement());
        hotelInfo.keliuAddRate = 1;
        zhaoPinM.DailySettlement();
        gameEventM.DailySettlement(Day);
        chengjiuM.DailySettlement(Day);
        hotelInfo.DailySettlement(Day);
    }

    public void NextDay() => Day++;

    public TimeInfo GetTimeInfo() => GlobaleData.GetTimeInfo(Day);

    public bool IsMonthBegin() => GetTimeInfo().day == 1;

    public bool IsMonthEnd() => GetTimeInfo().IsMonthEnd();

    public void AddReport(string str) => repotrStrList.Add(str);

    /// <summary>Opens a day in the report.</summary>
    public void AddTimeReport()
    {
        TimeInfo today = GetTimeInfo();
        AddReport($"♢  {TextId.ReportDate.Text(today.year, today.month, today.day)}");
    }

    /// <summary>Closes a day in the report.</summary>
    public void AddLineReport() => AddReport("-----------------");

    /// <summary>The report itself, oldest line first.</summary>
    public List<string> GetReportStr() => repotrStrList;

    /// <summary>Appends every achievement, and returns how many are finished.</summary>
    public int GetChengJiuList(List<CellDataInfo> infoList) => chengjiuM.GetChengJiuList(infoList);

    /// <summary>Writes the achievements file.</summary>
    public WriteTicket SaveChengJiu() => chengjiuM.Save();
}
