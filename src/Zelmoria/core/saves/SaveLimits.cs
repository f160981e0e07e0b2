namespace Zelmoria.Core;

/// <summary>The largest figures that a save may hold. No game comes near them; beyond them a day would hang or overflow.</summary>
internal static class SaveLimits
{
    public const int Count = 500_000_000;
    public const int Rooms = 10_000_000;
    public const int Level = 100_000;

    /// <summary>An overdue event catches up one step a frame, and the day waits for it.</summary>
    public const int DaysOverdue = 10 * GlobaleData.YearNum;
}
