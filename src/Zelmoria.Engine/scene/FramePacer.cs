namespace Zelmoria.Engine.Scene;

/// <summary>Turns real time into frames at the fixed rate. After a stall it catches up a little and lets the rest go.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    public const int MaxCatchUp = 5;

    private readonly long start = clock.GetTimestamp();
    private long framesTaken;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, (framesTaken + 1 - FramesPassed) / Stage.FramesPerSecond));

    private double FramesPassed => clock.GetElapsedTime(start).TotalSeconds * Stage.FramesPerSecond;

    /// <summary>How many frames to run now.</summary>
    public int TakeDueFrames()
    {
        long due = (long)FramesPassed - framesTaken;
        framesTaken += due;
        return (int)Math.Min(due, MaxCatchUp);
    }
}
