namespace Zelmoria.Engine.Platform;

/// <summary>
/// One write or deletion asked of a <see cref="WriteQueue"/>. It is done only once the file is safely on disk, or gone, or
/// the attempt failed.
/// </summary>
public sealed class WriteTicket
{
    private readonly List<Action<bool>> followers = [];

    /// <summary>Older writes of the same file that were dropped for this one, and end with it.</summary>
    private readonly List<WriteTicket> replaced = [];

    /// <summary>A write of the lines; without lines, a deletion.</summary>
    internal WriteTicket(string path, IEnumerable<string>? lines) => (Path, Lines, IsDeletion) = (path, lines, lines is null);

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the write failed, once it has.</summary>
    public Exception? Failure { get; internal set; }

    public bool Succeeded => IsDone && Failure is null;

    /// <summary>
    /// Whether this write was dropped for a newer one of the same file, and ends with that one's result. Only the newer
    /// one, then, speaks of a failure.
    /// </summary>
    public bool WasReplaced { get; private set; }

    /// <summary>Whether this removes the file rather than writing it.</summary>
    public bool IsDeletion { get; }

    /// <summary>What to write, and whatever it holds of the game; let go of once it is written or no longer wanted.</summary>
    internal IEnumerable<string>? Lines { get; private set; }

    /// <summary>A write that was refused before it began, and so has already failed.</summary>
    public static WriteTicket Refused(string path, Exception why)
    {
        var ticket = new WriteTicket(path, []) { Failure = why };
        ticket.Finish();
        return ticket;
    }

    /// <summary>Runs <paramref name="next"/> on the frame with whether the write succeeded: at once if it is done.</summary>
    public void Then(Action<bool> next)
    {
        if (IsDone)
        {
            next(Succeeded);
        }
        else
        {
            followers.Add(next);
        }
    }

    internal void Replaces(WriteTicket older)
    {
        replaced.AddRange(older.replaced);
        replaced.Add(older);
        older.replaced.Clear();
        older.WasReplaced = true;
        older.LetGo();
    }

    internal void LetGo() => Lines = null;

    /// <summary>Ends this write and those it replaced, the oldest first, and returns all of them.</summary>
    internal IEnumerable<WriteTicket> Finish()
    {
        foreach (WriteTicket older in replaced)
        {
            older.Failure = Failure;
            older.End();
        }

        End();
        return [.. replaced, this];
    }

    private void End()
    {
        IsDone = true;
        Action<bool>[] due = [.. followers];
        followers.Clear();
        Array.ForEach(due, next => next(Succeeded));
    }
}
