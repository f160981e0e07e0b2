namespace Zelmoria.Core;

/// <summary>What the whole game shares and no record owns: fixed figures, curves, the calendar and the UI looks.</summary>
public static partial class GlobaleData
{
    public const int MaxFileCount = 20;

    private static readonly int[] ReputationLimits = [110, 150, 200, 500, 1000, 2000, 3000, 4000];

    /// <summary>The reputation that a hotel of this level is measured against.</summary>
    public static int GetSWLvlLimit(int hotelLvl) => ReputationLimits[Math.Clamp(hotelLvl, 1, ReputationLimits.Length) - 1];

    /// <summary>The retirement age of a woman (true) or a man.</summary>
    public static int GetTuiXiuAge(bool sex) => sex ? 50 : 60;

    /// <summary>The number of cars on offer.</summary>
    public static int GetCarSize() => 11;

    /// <summary>The number of islands on offer.</summary>
    public static int GetShaTanSize() => 10;

    /// <summary>The version label: the system that the game runs on, and the version.</summary>
    public static string GetGameVersion() => $"{SystemName} v7.3";

    /// <summary>The number of the community group.</summary>
    public static string GetQQString() => Settings.CommunityGroup;

    public static void QuitGame() => Device.Application.Quit();

    /// <summary>The game is built for these three systems only.</summary>
    private static string SystemName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
}
