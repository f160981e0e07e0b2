namespace Zelmoria.Core;

/// <summary>One department: its employees, its level, a training under way and the month's figures.</summary>
public partial class DepInfo(DepType type) : CellDataInfo
{
    /// <summary>The employees, in order of joining.</summary>
    private readonly List<PeopleInfo> peopleList = [];

    /// <summary>The upkeep booked this month; the month's pay charges it.</summary>
    public long MonthPay { get; private set; }

    public long MonthIncome { get; private set; }

    public bool IsOpen { get; set; }

    public DepType DepType => type;

    public int Level { get; private set; } = 1;

    /// <summary>The days left of a running training.</summary>
    public int UpgradeTime { get; private set; }

    public IReadOnlyList<PeopleInfo> People => peopleList;

    private DepFigures Figures => DepFigures.Of(type);

    public virtual void Init() => (Level, UpgradeTime) = (1, 0);

    public override string GetName() => LgManager.GetDepartmentName(type);

    public int PeopleCount() => peopleList.Count;

    public bool AddPeople(PeopleInfo people)
    {
        peopleList.Add(people);
        people.EntryEvent(this);
        return true;
    }

    public bool DelPeople(PeopleInfo people)
    {
        peopleList.Remove(people);
        return true;
    }

    public void GetPeopleList(out List<PeopleInfo> list) => list = [.. peopleList];

    /// <summary>Starts a training; the caller has paid for it.</summary>
    public void BeginUpgrade(bool isPalyAds)
    {
        if (UpgradeTime > 0)
        {
            return;
        }

        UpgradeTime = isPalyAds ? RewardedVideo.Halve(GetUpgradeTime()) : GetUpgradeTime();
        Hotel.AddReport(TextId.UpgradeBegunReport.Text(GetName(), UpgradeTime));
    }

    /// <summary>Starts a new month's figures.</summary>
    public void MonthBeinInit() => MonthPay = MonthIncome = 0;

    public override void DailySettlement()
    {
        if (!IsOpen)
        {
            return;
        }

        MonthPay = MonthPay.Plus(GetWeiHuCostByLvl(Level));
        UpdatePeopleInfo();
        if (Figures.IncomeShare > 0)
        {
            long income = TodaysIncome();
            MonthIncome = MonthIncome.Plus(income);
            Hotel.AddMoney(income);
        }

        if (UpgradeTime > 0 && --UpgradeTime == 0)
        {
            Upgrade();
        }
    }

    protected virtual void UpdatePeopleInfo() => peopleList.ForEach(person => person.DailySettlement());

    private void Upgrade()
    {
        Level++;
        Log.Info($"{GetName()}:升级完成");
        peopleList.ForEach(person => person.PeiXun(this));
    }
}
