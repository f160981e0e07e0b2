namespace Zelmoria.Engine.Platform;

/// <summary>The machine the game runs on. Whoever hosts the scene fills this in before the scene starts.</summary>
public static class Device
{
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The one generator that every draw comes from; see <see cref="Rng"/>.</summary>
    public static IRandom Random { get; set; } = null!;

    public static IFiles Files { get; set; } = null!;

    /// <summary>Writes <see cref="Files"/> off the frame; the stage hands out their results at the start of each frame.</summary>
    public static WriteQueue Writes { get; set; } = null!;

    public static Preferences Preferences { get; set; } = null!;

    public static IAudio Audio { get; set; } = null!;

    public static IApplication Application { get; set; } = null!;

    public static ILog Log { get; set; } = null!;

    /// <summary>The local wall-clock time.</summary>
    public static DateTimeOffset Now => Clock.GetLocalNow();
}
