using System.Diagnostics;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// A log file of bounded size (see <see cref="LogFile"/>), written off the frame: a line is stamped with its time, handed to a
/// thread of the log's own, and the frame goes on. While the disk does not answer, or after a failed write, the lines wait, up
/// to <see cref="MaxWaiting"/> of them; past that they are dropped and counted, and the count is logged where they would have
/// stood, once the disk answers. A failed write is tried again a little later, as on a disk that is full for a moment.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    /// <summary>
    /// How many lines may wait for the disk. A line is about a hundred bytes, so these are minutes of busy play in well under
    /// the megabyte that the file keeps; a longer wait would only push older lines out of it.
    /// </summary>
    public const int MaxWaiting = 4000;

    /// <summary>How long the log waits after a failed write before it tries again, so that a broken disk costs little.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long closing waits for the lines left. A disk that answers takes them in milliseconds; for one that does not, the
    /// window and the saves are already done, and a process that lingers unseen for longer looks hung.
    /// </summary>
    public static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly object gate = new();

    /// <summary>The lines handed over and not yet on disk, oldest first. A line leaves only once it has been written.</summary>
    private readonly Queue<Entry> waiting = new();

    private readonly LogFile file;

    /// <summary>How long closing waits for the lines left.</summary>
    private readonly TimeSpan closingPatience;

    /// <summary>How many lines have been put in the queue, and how many of them are on disk; a flush waits for the count.</summary>
    private long handedOver, written;

    /// <summary>The lines dropped since the last that waits, and the time of the first of them.</summary>
    private (int Count, DateTime Since) dropped;

    /// <summary>When the disk may be tried again after a failed write, by <see cref="Device.Clock"/>.</summary>
    private DateTimeOffset? retryAt;

    private bool isClosing;

    /// <summary>Whether the last try, begun once closing had, failed; nothing more is tried then.</summary>
    private bool hasGivenUp;

    private bool isClosed;

    /// <param name="path">The file.</param>
    /// <param name="maxBytes">How large the file grows before it becomes the older one.</param>
    /// <param name="open">Opens the file to add to it; <see cref="Open"/> unless a test stands in for the disk.</param>
    /// <param name="closingPatience">How long closing waits for the lines left; <see cref="ClosingPatience"/> by default.</param>
    public FileLog(string path, long maxBytes = 1024 * 1024, Func<string, Stream>? open = null, TimeSpan? closingPatience = null)
    {
        file = new LogFile(path, maxBytes, open ?? Open);
        this.closingPatience = closingPatience ?? ClosingPatience;
        new Thread(WriteAll) { IsBackground = true, Name = "Log" }.Start();
    }

    /// <summary>Opens a log file to add to it, creating its folder if need be, while others may read or rotate it.</summary>
    public static Stream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    /// <summary>Whether the last write failed, so that the lines wait for <see cref="RetryAfter"/> before the disk is tried again.</summary>
    public bool IsWaitingToRetry
    {
        get
        {
            lock (gate)
            {
                return retryAt is not null;
            }
        }
    }

    public void Write(string line, bool isError)
    {
        var entry = new Entry(Device.Now.DateTime, line, isError);
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            if (waiting.Count >= MaxWaiting)
            {
                dropped = (dropped.Count + 1, dropped.Count == 0 ? entry.At : dropped.Since);
                return;
            }

            NoteDropped();
            Enqueue(entry);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every line handed over so far is on disk, but no longer than <paramref name="limit"/>.</summary>
    /// <returns>Whether the log caught up in time.</returns>
    public bool Flush(TimeSpan limit)
    {
        long start = Stopwatch.GetTimestamp();
        lock (gate)
        {
            // Lines that others hand over meanwhile are not waited for. Lines dropped just now are, through the count that
            // takes their place: it is the next line to be put in the queue.
            long due = handedOver + (dropped.Count > 0 ? 1 : 0);

            // The writer may be waiting to try the disk again, by a clock that a test moves.
            Monitor.PulseAll(gate);
            while (written < due)
            {
                TimeSpan left = limit - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || hasGivenUp)
                {
                    return false;
                }

                Monitor.Wait(gate, left);
            }

            return true;
        }
    }

    /// <summary>
    /// Writes what is left, trying a disk that failed once more, but waits no longer than its patience for closing. What is
    /// not on disk by then is left; so is the line being written, if the disk still holds it.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (isClosing)
            {
                return;
            }

            isClosing = true;
        }

        Flush(closingPatience);
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Puts the count of the lines dropped in the queue, where they would have stood. The caller holds the gate.</summary>
    private void NoteDropped()
    {
        if (dropped.Count > 0)
        {
            Enqueue(new Entry(dropped.Since, $"{dropped.Count} lines were dropped while the disk did not answer", IsError: false));
            dropped = default;
        }
    }

    /// <summary>The caller holds the gate.</summary>
    private void Enqueue(Entry entry)
    {
        waiting.Enqueue(entry);
        handedOver++;
    }

    /// <summary>The writer's thread: writes the lines as they come, until the log is closed.</summary>
    private void WriteAll()
    {
        List<Entry> lines = [];
        while (Take(lines, out bool isLastTry))
        {
            int landed = 0;
            try
            {
                foreach (Entry line in lines)
                {
                    file.Write(line.Text);
                    landed++;
                }
            }
            catch (Exception)
            {
                // There is nowhere left to report this, and it is no reason to stop the game: a thread that throws ends the
                // process. Whatever the file threw is taken as a failed write. The file may be what failed, so it is opened
                // anew for the next try.
                Close();
            }

            lock (gate)
            {
                for (int line = 0; line < landed; line++)
                {
                    waiting.Dequeue();
                }

                written += landed;
                bool hasFailed = landed < lines.Count;

                // A write that was begun before closing is not the last try, even if it fails after closing has begun.
                (retryAt, hasGivenUp) = (hasFailed ? Device.Clock.GetUtcNow() + RetryAfter : null, hasFailed && isLastTry);
                Monitor.PulseAll(gate);
            }

            lines.Clear();
        }

        Close();
    }

    /// <summary>
    /// Waits until there are lines to write and the disk may be tried, and copies them into <paramref name="lines"/>; they stay in
    /// the queue until they are written. The writer waits for lines without a limit, as it has nothing else to do.
    /// </summary>
    /// <param name="lines">Where the lines go.</param>
    /// <param name="isLastTry">Whether closing has begun, so that a failure of this write ends the tries.</param>
    /// <returns>False once the log is closed.</returns>
    private bool Take(List<Entry> lines, out bool isLastTry)
    {
        isLastTry = false;
        lock (gate)
        {
            while (true)
            {
                if (isClosed || hasGivenUp)
                {
                    return false;
                }

                if (waiting.Count == 0)
                {
                    // Every line that waited is on disk now, so the disk answers again.
                    NoteDropped();
                }

                TimeSpan due = retryAt is { } at && !isClosing ? at - Device.Clock.GetUtcNow() : TimeSpan.Zero;
                if (waiting.Count > 0 && due <= TimeSpan.Zero)
                {
                    lines.AddRange(waiting);
                    isLastTry = isClosing;
                    return true;
                }

                if (waiting.Count > 0)
                {
                    // At most the usual wait, even if the clock has been set back meanwhile.
                    Monitor.Wait(gate, due < RetryAfter ? due : RetryAfter);
                }
                else
                {
                    Monitor.Wait(gate);
                }
            }
        }
    }

    private void Close()
    {
        try
        {
            file.Dispose();
        }
        catch (Exception)
        {
            // A file that could not even be closed is let go all the same.
        }
    }

    /// <summary>A line as handed over, with the time it was written on the frame.</summary>
    private readonly record struct Entry(DateTime At, string Line, bool IsError)
    {
        public string Text => $"{At:s} {(IsError ? "ERROR" : "info ")} {Line}\n";
    }
}
