namespace Zelmoria.Desktop;

/// <summary>Logs work that took longer than a frame lasts, which a player sees as a hitch.</summary>
internal static class SlowFrames
{
    /// <summary>Logs <paramref name="work"/> if it took longer than a frame: painting, logic or input.</summary>
    public static void Report(string work, TimeSpan took)
    {
        if (took.TotalMilliseconds > 1000.0 / Stage.FramesPerSecond)
        {
            Log.Info($"slow frame: {work} took {took.TotalMilliseconds:0.0} ms");
        }
    }
}
