namespace Zelmoria.Core;

/// <summary>What sets one department apart from the others.</summary>
/// <param name="WorkShare">Its share of the work that the rooms make.</param>
/// <param name="Upkeep">For one employee and one day.</param>
/// <param name="IncomeShare">What guests spend here, as a share of their room's price.</param>
internal sealed record DepFigures(
    float WorkShare, LevelLine Upkeep, int BaseWages, float IncomeShare = 0, int UnlockLevel = 4, int UnlockCost = 9_000_000)
{
    private static readonly DepFigures[] Table =
    [
        new(0.2f, new(15, 25), 3000),
        new(0.1f, new(14, 26), 3200),
        new(0.1f, new(20, 30), 2900, IncomeShare: 0.11f, UnlockLevel: 3, UnlockCost: 5_000_000),
        new(0.2f, new(20, 35), 2900),
        new(0.5f, new(20, 34), 3000),
        new(0.3f, new(25, 40), 3300, IncomeShare: 0.19f),
        new(0.08f, new(18, 33), 3100, UnlockLevel: 2, UnlockCost: 3_000_000),
    ];

    public static DepFigures Of(DepType type) => Table[(int)type];
}
