/*
 * Holds the fixed balance figures by which room types differ. Of picks a type's row, whose level
 * lines give price, upgrade days and workload at a room level. Appeal is a function rather than a
 * line because demand rises and falls as rooms are upgraded; several rows share a curve. The
 * check-in code clamps Appeal and later multiplies by a star factor.
 */
using static Zelmoria.Core.GlobaleData;

namespace Zelmoria.Core;

/// <summary>What sets one room type apart from the others.</summary>
/// <param name="Appeal">The room level's share of the check-in chance.</param>
/// <param name="StarFactors">How readily guests take this type, by the hotel's level from 1 to 8.</param>
internal sealed record RoomFigures(LevelLine Price, LevelLine UpgradeDays, LevelLine Workload, Func<int, float> Appeal, float[] StarFactors)
{
    /// <summary>
    /// Rows are found by position, so their order must follow the numeric values of RoomType, and a
    /// new type needs its row at the matching place.
    /// </summary>
    private static readonly RoomFigures[] Table =
    [
        new(new(85, 100), new(10, 12), new(5, 6), Economy, [0.8f, 0.85f, 0.9f, 1, 1, 1, 1, 1]),
        new(new(120, 145), new(11, 13), new(6, 7), Economy, [0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 1, 1]),
        new(new(125, 155), new(11, 13), new(6, 7), Economy, [0.74f, 0.81f, 0.88f, 0.9f, 1, 1, 1, 1]),
        new(new(100, 120), new(12, 14), new(6, 7.5f), Economy, [0.7f, 0.8f, 0.9f, 0.95f, 1, 1, 1, 1]),
        new(new(150, 170), new(14, 17), new(7, 8.3f), Business, [0.3f, 0.4f, 0.6f, 0.8f, 1, 1, 1, 1]),
        new(new(110, 130), new(15, 17), new(6, 7.2f), Economy, [0.76f, 0.81f, 0.88f, 0.95f, 1, 1, 1, 1]),
        new(new(215, 235), new(18, 22), new(10, 14), Deluxe, [0.1f, 0.13f, 0.2f, 0.8f, 0.88f, 1, 1, 1]),
        new(new(200, 225), new(15, 17), new(9, 11.5f), Business, [0.2f, 0.3f, 0.5f, 0.8f, 1, 1, 1, 1]),
        new(new(6888, 9888), new(25, 35), new(50, 100), Presidential, [0.01f, 0.02f, 0.03f, 0.1f, 0.89f, 1, 1, 1]),
    ];

    public static RoomFigures Of(RoomType type) => Table[(int)type];

    /// <summary>
    /// Arms are tried in order, so a boundary level such as 5 belongs to the earlier one. Past 15 a
    /// straight line falls from 0.58 to 0.01 at level 60.
    /// </summary>
    private static float Economy(int level) => level switch
    {
        <= 5 => ParabolaFunc(1, 5, 0.58f, 0.88f, level),
        <= 9 => ParabolaFunc(5, 9, 0.58f, 0.1f, level),
        <= 15 => ParabolaFunc(9, 15, 0.58f, 0.88f, level),
        _ => LinearFunc(15, 60, 0.58f, 0.01f, level),
    };

    private static float Business(int level) => level switch
    {
        <= 7 => ParabolaFunc(1, 7, 0.44f, 0.85f, level),
        <= 11 => ParabolaFunc(7, 11, 0.44f, 0.25f, level),
        <= 19 => ParabolaFunc(11, 19, 0.44f, 0.85f, level),
        _ => LinearFunc(19, 60, 0.44f, 0.01f, level),
    };

    private static float Deluxe(int level) => Luxury(new LevelLine(0.8f, 0.81f), dropPerLevel: 0.19f, level);

    private static float Presidential(int level) => Luxury(new LevelLine(0.7f, 0.71f), dropPerLevel: 0.15f, level);

    /// <summary>Rises gently to its peak, then falls steeply as the price outruns the guests.</summary>
    private static float Luxury(LevelLine rise, float dropPerLevel, int level)
    {
        const int PeakLevel = 12;
        float peak = rise.At(PeakLevel);
        // Past level 12 the line is fixed by the peak and the value one level later, so Deluxe at
        // 14 stands 2 × 0.19 = 0.38 below its peak, until the 0.05 floor holds.
        return Math.Max(
            0.05f,
            level <= PeakLevel ? rise.At(level) : LinearFunc(PeakLevel, PeakLevel + 1, peak, peak - dropPerLevel, level));
    }
}
