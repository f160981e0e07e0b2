using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// Writes and deletes whole files off the frame: one at a time, in the order asked, on a thread of its own. The lines of a
/// file may be made there too, so they must hold, or be made from, a copy of what was to be saved when the write was asked for.
/// A write or deletion that is still waiting when a newer one of the same file comes is dropped, and ends with the newer one,
/// which takes its place in the queue. So a slow disk never builds up a backlog, no older text ever lands after a newer one,
/// and each file on disk is always at least as new as the order asked would have left it.
/// Results come back on the frame, through <see cref="Pump"/>. An immediate queue writes on the frame that asks, as tests want.
/// </summary>
public sealed class WriteQueue(IFiles files, bool isImmediate = false)
{
    private readonly object gate = new();

    /// <summary>The writes not yet begun, in the order they are to be written.</summary>
    private readonly List<WriteTicket> waiting = [];

    /// <summary>The writes that have ended, and whose results the frame has not yet taken.</summary>
    private readonly Queue<WriteTicket> ended = new();

    /// <summary>Every write not yet taken back by the frame: waiting, being written, or ended. Only the frame touches it.</summary>
    private readonly List<WriteTicket> unfinished = [];

    private readonly List<Action> whenIdle = [];

    /// <summary>The write on the disk just now, if any.</summary>
    private WriteTicket? current;

    private bool isWriting;

    /// <summary>Whether every write asked for has ended, and its result been taken.</summary>
    public bool IsIdle => unfinished.Count == 0;

    /// <summary>Asks for the lines to replace the file at <paramref name="path"/>, with a line feed between each two.</summary>
    public WriteTicket Write(string path, params IEnumerable<string> lines) => Ask(new WriteTicket(path, lines));

    /// <summary>Asks for the file at <paramref name="path"/> to be deleted, after the writes of it asked for before.</summary>
    public WriteTicket Delete(string path) => Ask(new WriteTicket(path, lines: null));

    /// <summary>Runs <paramref name="then"/> on the frame once every write asked for so far has ended: at once if none is left.</summary>
    public void WhenIdle(Action then)
    {
        if (IsIdle)
        {
            then();
        }
        else
        {
            whenIdle.Add(then);
        }
    }

    /// <summary>On the frame: hands out the results of the writes that have ended, in the order they were asked for.</summary>
    public void Pump()
    {
        while (TakeEnded() is { } ticket)
        {
            foreach (WriteTicket done in ticket.Finish())
            {
                unfinished.Remove(done);
            }

            if (ticket.Failure is { } failure and not (IOException or UnauthorizedAccessException))
            {
                ExceptionDispatchInfo.Throw(failure);
            }
        }

        if (IsIdle && whenIdle.Count > 0)
        {
            Action[] due = [.. whenIdle];
            whenIdle.Clear();
            Array.ForEach(due, then => then());
        }
    }

    /// <summary>
    /// Blocks until every write has ended and its result been handed out, but no longer than <paramref name="limit"/>; for
    /// when the application closes. Whatever is still being written then is left to the disk, and the old file stays whole.
    /// </summary>
    /// <returns>Whether every write did end in time.</returns>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (!IsIdle)
        {
            lock (gate)
            {
                while (ended.Count == 0)
                {
                    TimeSpan left = limit - waited.Elapsed;
                    if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left) && ended.Count == 0)
                    {
                        return false;
                    }
                }
            }

            Pump();
        }

        return true;
    }

    /// <summary>
    /// What the file at <paramref name="path"/> is about to hold, by a write or deletion of it that is waiting or under way:
    /// the lines of the newest, or null for a deletion. A read takes these rather than the disk, which is older, and waits for
    /// nothing. The lines may be being written meanwhile; they are made from a copy, so reading them twice is safe.
    /// </summary>
    /// <returns>False when the disk has the last word on the file.</returns>
    public bool TryGetPending(string path, out IEnumerable<string>? lines)
    {
        lock (gate)
        {
            WriteTicket? newest = Newest(path);
            lines = newest?.Lines;
            return newest is not null;
        }
    }

    /// <summary>
    /// The newest write or deletion of the file at <paramref name="path"/> that is waiting or under way, if any: its
    /// <see cref="WriteTicket.Then"/> runs on the frame once it has ended, or the newer one that takes its place has.
    /// </summary>
    public WriteTicket? Pending(string path)
    {
        lock (gate)
        {
            return Newest(path);
        }
    }

    private WriteTicket? Newest(string path) => waiting.Find(ticket => ticket.Path == path) ?? (current?.Path == path ? current : null);

    private WriteTicket Ask(WriteTicket ticket)
    {
        unfinished.Add(ticket);
        if (isImmediate)
        {
            Run(ticket);
            ticket.LetGo();
            lock (gate)
            {
                ended.Enqueue(ticket);
            }

            Pump();
            return ticket;
        }

        lock (gate)
        {
            // There is at most one waiting write of a file, since each newer one takes the place of the last.
            int older = waiting.FindIndex(other => other.Path == ticket.Path);
            if (older < 0)
            {
                waiting.Add(ticket);
            }
            else
            {
                ticket.Replaces(waiting[older]);
                waiting[older] = ticket;
            }

            if (!isWriting)
            {
                isWriting = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
            }
        }

        return ticket;
    }

    private WriteTicket? TakeEnded()
    {
        lock (gate)
        {
            return ended.TryDequeue(out WriteTicket? ticket) ? ticket : null;
        }
    }

    private void WriteAll()
    {
        while (true)
        {
            WriteTicket ticket;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    isWriting = false;
                    return;
                }

                current = ticket = waiting[0];
                waiting.RemoveAt(0);
            }

            Run(ticket);
            lock (gate)
            {
                current = null;
                ticket.LetGo();
                ended.Enqueue(ticket);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Run(WriteTicket ticket)
    {
        try
        {
            if (ticket.IsDeletion)
            {
                if (files.Exists(ticket.Path))
                {
                    files.Delete(ticket.Path);
                }
            }
            else
            {
                files.Write(ticket.Path, ticket.Lines!);
            }
        }
        catch (Exception failure)
        {
            // Anything but a failure of the disk is a fault of the game, and is raised again on the frame.
            ticket.Failure = failure;
        }
    }
}
