namespace Zelmoria.Engine.Platform;

/// <summary>One write asked of a <see cref="WriteQueue"/>. It is done only once the file is safely on disk, or the write failed.</summary>
public sealed class WriteTicket
{
    private readonly List<Action<bool>> followers = [];

    /// <summary>Older writes of the same file that were dropped for this one, and end with it.</summary>
    private readonly List<WriteTicket> replaced = [];

    internal WriteTicket(string path, IEnumerable<string> lines) => (Path, Lines) = (path, lines);

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the write failed, once it has.</summary>
    public Exception? Failure { get; internal set; }

    public bool Succeeded => IsDone && Failure is null;

    /// <summary>What to write; let go of once it is written.</summary>
    internal IEnumerable<string>? Lines { get; set; }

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
    }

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
