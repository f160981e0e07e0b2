using static Zelmoria.Core.GlobaleData;

namespace Zelmoria.Core;

// Workload, wages, costs and income.
public partial class DepInfo
{
    public virtual float GetNeedAbility() => Figures.WorkShare * Hotel.GetTotalRoomFactor();

    public virtual int GetTotalAbility()
    {
        float total = 0;
        foreach (PeopleInfo person in peopleList)
        {
            total += person.Ability;
        }

        return (int)total;
    }

    /// <summary>
    /// Busyness: the ability needed over the ability there is. Above 1 the department is overloaded; 0 means no workforce.
    /// </summary>
    public virtual float GetTired() => GetTotalAbility() is not 0 and var ability ? Math.Max(GetNeedAbility() / ability, 0.01f) : 0;

    public virtual string GetTiredStr()
    {
        int percent = (int)(GetTired() * 100);
        return percent is 0 or > 100 ? $"<color=red>{percent}%</color>" : $"{percent}%";
    }

    public long GetTotalSalary() => peopleList.Total(person => person.GetWages());

    public virtual string GetTotalSalaryStr() => ((long)(float)GetTotalSalary()).AsMoney();

    /// <summary>The wages due this month, with newcomers paid by the day.</summary>
    public long GetMonthTotalWages() => peopleList.Total(person => person.GetMonthWages());

    public virtual int BaseWages() => Figures.BaseWages;

    /// <summary>The raise that a training or a year of service brings.</summary>
    public virtual int GetUpgradeWages() => 150;

    public int GetUnLockLvl() => Figures.UnlockLevel;

    public int GetUnLockCost() => Figures.UnlockCost;

    /// <summary>The days that a training takes.</summary>
    public int GetUpgradeTime() => Math.Min(8 * Level + 30, 120);

    /// <summary>The price and the days of a training.</summary>
    public void UpgradeCost(out long cost, out int time)
    {
        float discount = Fun_Line(1, 100, 0.8f, PeopleCount());
        float perEmployee = Level * GetUpgradeWages() * 0.7f + 3 * BaseWages();
        cost = (long)(discount * (perEmployee * PeopleCount()));
        time = GetUpgradeTime();
    }

    /// <summary>The upkeep for one day at a level.</summary>
    public long GetWeiHuCostByLvl(int lvl) => (long)(Figures.Upkeep.At(lvl) * PeopleCount() * (lvl < 10 ? 1 : 1.25f));

    /// <summary>What today's guests spend here, by the department's level and the ability it has for each occupied room.</summary>
    private long TodaysIncome()
    {
        int today = Hotel.GetTimeInfo().day;
        (long occupied, float spending) = (0, 0);
        foreach (RoomInfo room in Hotel.OpenRooms)
        {
            long rooms = room.GetTodayRoomUseNum(today);
            occupied += rooms;
            spending += Figures.IncomeShare * (rooms * room.Price);
        }

        if (occupied == 0)
        {
            return 0;
        }

        float levelFactor = Math.Min(1, LinearFunc(1, 2, 0.3f, 0.4f, Level));
        float serviceFactor = Math.Clamp(LinearFunc(1, 10, 0.02f, 1, GetTotalAbility() / occupied), 0.02f, 1.5f);
        return (long)(spending * levelFactor * serviceFactor);
    }
}
