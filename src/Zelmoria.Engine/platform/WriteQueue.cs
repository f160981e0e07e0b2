using System.Runtime.ExceptionServices;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// Writes whole files off the frame: one at a time, in the order asked, on a thread of its own. The lines of a file may be
/// made there too, so they must hold, or be made from, a copy of what was to be saved when the write was asked for.
/// A write that is still waiting when a newer one of the same file comes is dropped, and ends with the newer one, so that a
/// slow disk never builds up a backlog, and no older text ever lands after a newer one.
/// Results come back on the frame, through <see cref="Pump"/>. An immediate queue writes on the frame that asks, as tests want.
/// </summary>
public sealed class WriteQueue(IFiles files, bool isImmediate = false)
{
    private readonly object gate = new();

    /// <summary>The writes not yet begun, oldest first.</summary>
    private readonly List<WriteTicket> waiting = [];

    /// <summary>The writes that have ended, and whose results the frame has not yet taken.</summary>
    private readonly Queue<WriteTicket> ended = new();

    /// <summary>Every write not yet taken back by the frame: waiting, being written, or ended.</summary>
    private readonly List<WriteTicket> unfinished = [];

    private readonly List<Action> whenIdle = [];

    private bool isWriting;

    /// <summary>Whether every write asked for has ended, and its result been taken.</summary>
    public bool IsIdle => unfinished.Count == 0;

    /// <summary>Asks for the lines to replace the file at <paramref name="path"/>, with a line feed between each two.</summary>
    public WriteTicket Write(string path, params IEnumerable<string> lines)
    {
        var ticket = new WriteTicket(path, lines);
        unfinished.Add(ticket);
        if (isImmediate)
        {
            Run(ticket);
            lock (gate)
            {
                ended.Enqueue(ticket);
            }

            Pump();
            return ticket;
        }

        lock (gate)
        {
            foreach (WriteTicket older in waiting.Where(older => older.Path == path))
            {
                ticket.Replaces(older);
            }

            waiting.RemoveAll(older => older.Path == path);
            waiting.Add(ticket);
            if (!isWriting)
            {
                isWriting = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
            }
        }

        return ticket;
    }

    /// <summary>Whether a write of this file has been asked for and has not yet ended.</summary>
    private bool IsWriting(string path)
    {
        lock (gate)
        {
            return unfinished.Any(ticket => ticket.Path == path && !ended.Contains(ticket));
        }
    }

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

    /// <summary>Blocks until every write has ended and its result been handed out; for when the application closes.</summary>
    public void WaitUntilIdle()
    {
        while (!IsIdle)
        {
            lock (gate)
            {
                while (ended.Count == 0)
                {
                    Monitor.Wait(gate);
                }
            }

            Pump();
        }
    }

    /// <summary>Blocks until no write of this file is left, so that a read finds the newest text.</summary>
    public void WaitUntilWritten(string path)
    {
        lock (gate)
        {
            while (IsWriting(path))
            {
                Monitor.Wait(gate);
            }
        }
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

                ticket = waiting[0];
                waiting.RemoveAt(0);
            }

            Run(ticket);
            lock (gate)
            {
                ended.Enqueue(ticket);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Run(WriteTicket ticket)
    {
        try
        {
            files.Write(ticket.Path, ticket.Lines!);
        }
        catch (Exception failure)
        {
            // Anything but a failure of the disk is a fault of the game, and is raised again on the frame.
            ticket.Failure = failure;
        }

        ticket.Lines = null;
    }
}
