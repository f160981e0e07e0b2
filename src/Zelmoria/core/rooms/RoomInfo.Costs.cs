using static Zelmoria.Core.GlobaleData;

namespace Zelmoria.Core;

public sealed partial class RoomInfo
{
    public int Price => GetPriceByLvl(Level);

    public float GetUpgradeTimeByLvl(int lvl) => Figures.UpgradeDays.At(lvl);

    /// <summary>What it costs to take one room from a level to the next.</summary>
    public long GetUpgradeCostByLvl(int lvl) => 12L * GetPriceByLvl(lvl) + 14L * GetPriceByLvl(lvl + 1);

    /// <summary>The work that one room puts on the departments.</summary>
    public float GetWeiHuNengLiByLvl(int lvl) => Figures.Workload.At(lvl) + 5 * Math.Min(Hotel.HotelLvl, 8.5f);

    public int GetUnLockCost() => 51 * GetPriceByLvl(1) + 59 * GetPriceByLvl(2);

    /// <summary>The price and the days of upgrading every room of the type. More rooms are cheaper each, but take longer.</summary>
    public void GetUpgradeFinalCost(out long cost, out int time)
    {
        float discount = Math.Max(0.8f, LinearFunc(1, 100, 1, 0.8f, RoomCount));
        float delay = Math.Min(5, LinearFunc(1, 100, 1, 5, RoomCount));
        cost = (long)MathF.Ceiling(discount * (GetUpgradeCostByLvl(Level) * RoomCount));
        time = (int)MathF.Ceiling(delay * GetUpgradeTimeByLvl(Level));
    }

    /// <summary>The price and the days of building new rooms and bringing them up through every level to the type's own.</summary>
    public void GetExpandFinalCost(out long cost, out int time, int expandRoom)
    {
        (long stepCosts, float stepDays) = (0, 0);
        for (int level = 1; level <= Level; level++)
        {
            stepCosts += GetUpgradeCostByLvl(level);
            stepDays += GetUpgradeTimeByLvl(level);
        }

        float bulkDiscount = Math.Max(0.7f, LinearFunc(1, 199, 1, 0.7f, expandRoom));
        float levelDiscount = Math.Max(0.8f, LinearFunc(1, 10, 1, 0.8f, Level));
        cost = (long)MathF.Ceiling(bulkDiscount * (levelDiscount * stepCosts * expandRoom) + (long)GetInitExpandCost() * expandRoom);

        float bulkDelay = Math.Min(4.5f, LinearFunc(1, 199, 1, 4.5f, expandRoom));
        float levelSpeedUp = Math.Max(0.7f, LinearFunc(1, 10, 1, 0.7f, Level));
        time = (int)MathF.Ceiling(GetInitExpandTime() + bulkDelay * (stepDays * levelSpeedUp));
    }

    private int GetPriceByLvl(int lvl) => (int)Figures.Price.At(lvl);

    /// <summary>The upkeep of one room for one day.</summary>
    private int GetCostByLvl(int lvl) => (int)(GetPriceByLvl(lvl) * (lvl < 10 ? 0.1f : 0.35f));

    /// <summary>The day's upkeep of the whole type.</summary>
    private long GetWeiHuCost() =>
        (long)(Math.Max(LinearFunc(0, 100, 1, 0.75f, RoomCount), 0.75f) * ((long)RoomCount * GetCostByLvl(Level)));

    private int GetInitExpandCost() => 35 * GetPriceByLvl(1) + 20_000;

    private float GetInitExpandTime() => 3 * GetUpgradeTimeByLvl(1);
}
