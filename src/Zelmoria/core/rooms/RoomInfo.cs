namespace Zelmoria.Core;

/// <summary>One room type: its rooms, their level, the building work under way and the month's figures.</summary>
public sealed partial class RoomInfo(RoomType type, int count = 0) : CellDataInfo
{
    /// <summary>The share of the rooms that was occupied on each day of this month.</summary>
    private readonly float[] useRoomRate = new float[GlobaleData.MonthNum];

    /// <summary>Rooms that were finished today, too late to take guests.</summary>
    private int roomsAddedToday;

    /// <summary>The upkeep booked this month; the month's pay charges it.</summary>
    public long MonthPay { get; private set; }

    public long MonthIncome { get; private set; }

    public bool IsOpen { get; private set; } = count != 0;

    public RoomType RoomType => type;

    public int RoomCount { get; private set; } = count;

    public int Level { get; private set; } = 1;

    /// <summary>The days left of a running upgrade.</summary>
    public int UpgradeTime { get; private set; }

    /// <summary>The rooms that a running expansion will add.</summary>
    public int ExpandCount { get; private set; }

    /// <summary>The days left of a running expansion.</summary>
    public int ExpandTime { get; private set; }

    private RoomFigures Figures => RoomFigures.Of(type);

    public override string GetName() => LgManager.GetRoomName(type);

    public float GetUseRoomRateByDay(int day) => day is >= 1 and <= GlobaleData.MonthNum ? useRoomRate[day - 1] : 0;

    /// <summary>Today's occupied rooms, computed back from the rate.</summary>
    public int GetTodayRoomUseNum(int day) => (int)(GetUseRoomRateByDay(day) * (RoomCount - roomsAddedToday));

    public void BeginUpgrade(bool isPalyAds)
    {
        if (UpgradeTime > 0)
        {
            return;
        }

        GetUpgradeFinalCost(out _, out int days);
        UpgradeTime = isPalyAds ? RewardedVideo.Halve(days) : days;
        Hotel.AddReport(TextId.UpgradeBegunReport.Text(GetName(), UpgradeTime));
    }

    public void BeginExpand(int count, int time)
    {
        (ExpandCount, ExpandTime) = (count, time);
        Hotel.AddReport(TextId.ExpansionBegunReport.Text(GetName(), time));
    }

    public void UnLockRoom() => (IsOpen, RoomCount) = (true, 1);

    /// <summary>Starts a new month's figures.</summary>
    public void MonthBeinInit()
    {
        MonthPay = MonthIncome = 0;
        Array.Clear(useRoomRate);
    }

    public override void DailySettlement()
    {
        roomsAddedToday = 0;
        if (!IsOpen || UpgradeTime == 0 && RoomCount == 0)
        {
            return;
        }

        if (UpgradeTime == 0)
        {
            TakeGuests();
        }
        else if (--UpgradeTime == 0)
        {
            Upgrade();
        }

        if (ExpandTime > 0 && --ExpandTime == 0)
        {
            Expend();
        }
    }

    private static void Report(string line)
    {
        Hotel.AddReport(line);
        Log.Info(line);
    }

    private void Upgrade() => Report(TextId.UpgradeDoneReport.Text(GetName(), ++Level));

    /// <summary>Completes the expansion.</summary>
    private void Expend()
    {
        RoomCount += ExpandCount;
        (roomsAddedToday, ExpandCount) = (ExpandCount, 0);
        Report(TextId.ExpansionDoneReport.Text(GetName(), RoomCount));
    }
}
