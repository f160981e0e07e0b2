namespace Zelmoria.Engine.Scene;

/// <summary>Work that waits for a later frame. It runs at the start of that frame, in the order it was asked for.</summary>
public sealed class Timers
{
    private readonly List<(long Frame, string? Id, Action Work)> waiting = [];
    private long frame;

    public void NextFrame(Action work) => waiting.Add((frame + 1, null, work));

    public void After(float seconds, Action work, string? id = null) =>
        waiting.Add((frame + Math.Max(1, (long)MathF.Ceiling(seconds * Stage.FramesPerSecond)), id, work));

    /// <summary>Drops the timers with this id without running them.</summary>
    public void Kill(string id) => waiting.RemoveAll(timer => timer.Id == id);

    internal void Tick()
    {
        frame++;

        // Searched afresh each time, since one timer's work may add or kill others.
        while (waiting.Count > 0 && waiting.FindIndex(timer => timer.Frame <= frame) is >= 0 and var due)
        {
            Action work = waiting[due].Work;
            waiting.RemoveAt(due);
            work();
        }
    }
}
