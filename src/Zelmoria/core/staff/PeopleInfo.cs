namespace Zelmoria.Core;

/// <summary>An employee, or an applicant who may become one.</summary>
public sealed partial class PeopleInfo : CellDataInfo
{
    /// <summary>How much the person gains from a training.</summary>
    public float growthFactor;

    /// <summary>Loyalty, which the player sees as happiness.</summary>
    public int Loyal { get; set; }

    public int SurnameId { get; private set; }

    public int NameId { get; private set; }

    /// <summary>True for a woman.</summary>
    public bool Sex { get; private set; }

    public int Age { get; private set; }

    /// <summary>A day of the year, 1 to 359.</summary>
    public int BirthDay { get; private set; }

    public DepType DepType { get; private set; }

    /// <summary>Education.</summary>
    public XueLiType XueLi { get; private set; }

    /// <summary>The recruitment channel that the person came through.</summary>
    public ZhaoPingType ZhaoPinType { get; private set; }

    public int BaseWages { get; private set; }

    /// <summary>The raises earned by years of service.</summary>
    public int GrowthWages { get; private set; }

    /// <summary>The raises earned by trainings.</summary>
    public int UpgradehWages { get; private set; }

    /// <summary>The day the résumé arrived.</summary>
    public int JianLiTime { get; private set; }

    /// <summary>The number of days the résumé stays valid.</summary>
    public int JianLiOutTime { get; private set; }

    /// <summary>The day of joining.</summary>
    public int EntryTime { get; private set; }

    public int JobNumber { get; set; }

    public float Ability { get; private set; }

    /// <summary>The ability as the lists show it.</summary>
    public int RoundedAbility => (int)MathF.Round(Ability);

    /// <summary>Counting the day of joining.</summary>
    private int DaysOfService => Math.Max(0, Hotel.Day - EntryTime + 1);

    private bool HasServedHalfAYear => EntryMonth() >= 6;

    public override string GetName() => LgManager.GetPeoName(Sex, SurnameId, NameId);

    public void EntryEvent(DepInfo info)
    {
        EntryTime = Hotel.Day;
        Log.Info($"员工{GetName()} 入职{info.GetName()} ,时间{EntryTime}");
    }

    public int GetWages() => BaseWages + GrowthWages + UpgradehWages;

    /// <summary>The wage for this month: by the day in the month of joining.</summary>
    public int GetMonthWages() => DaysOfService < GlobaleData.MonthNum
        ? (int)MathF.Round((long)GetWages() * DaysOfService / (float)GlobaleData.MonthNum)
        : GetWages();

    public int EntryYear() => DaysOfService / GlobaleData.YearNum;

    public int EntryMonth() => DaysOfService / GlobaleData.MonthNum;

    public string GetEntryYearStr() => EntryYear() >= 1 ? TextId.Years.Text(EntryYear()) : TextId.Months.Text(Math.Max(1, EntryMonth()));

    public int BirthMonth() => (BirthDay - 1) / GlobaleData.MonthNum + 1;

    public string GetBirthStr() => TextId.MonthAndDay.Text(BirthMonth(), (BirthDay - 1) % GlobaleData.MonthNum + 1);

    /// <summary>The severance: a wage for each started year and one more, halved in the first half year.</summary>
    public long FireWages(out int year)
    {
        year = EntryYear() + 2;
        return (long)(HasServedHalfAYear ? GetWages() : GetWages() * 0.5) * year;
    }

    public string FireWagesString()
    {
        long severance = FireWages(out int year);
        return $"{severance.AsMoney()} = {GetWages().AsMoney()} * {(HasServedHalfAYear ? "" : "0.5 * ")}{year} ";
    }

    /// <summary>The yearly raise and the birthday.</summary>
    public override void DailySettlement()
    {
        if (DaysOfService > 0 && DaysOfService % GlobaleData.YearNum == 0)
        {
            GrowthWages += Hotel.Department(DepType).GetUpgradeWages();
            Log.Info($"{GetName()}:入职满一年");
        }

        if (BirthDay == Hotel.Day % GlobaleData.YearNum)
        {
            Age++;
        }
    }

    /// <summary>A completed training, at the department's new level.</summary>
    public void PeiXun(DepInfo info)
    {
        Ability += Math.Max(0, GlobaleData.NormalRand(TrainingGain(info.Level) * growthFactor, 1.5f));
        UpgradehWages += info.GetUpgradeWages();
    }

    /// <summary>Whether the employee resigns at this check. Long service and loyalty both hold people.</summary>
    public bool LeaveJobEvent(float rate)
    {
        float years = Math.Max(GlobaleData.LinearFunc(1, 10, 1, 0.2f, EntryYear()), 0.2f);
        float unrest = Loyal <= 92 ? GlobaleData.LinearFunc(1, 92, 1, 0.02f, Loyal) : GlobaleData.LinearFunc(92, 100, 0.02f, 0, Loyal);
        return Rng.Between(0, 2) < years * (unrest * rate);
    }

    /// <summary>The mean ability that the training to a level teaches, before the person's own growth factor.</summary>
    private static float TrainingGain(int level) => Math.Max(GlobaleData.LinearFunc(1, 2, 20, 18, level), 0.1f);
}
