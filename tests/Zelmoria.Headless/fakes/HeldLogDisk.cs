namespace Zelmoria.Headless;

/// <summary>
/// Opens log files whose writes can be held, as on a disk that does not answer. Unless <paramref name="canSeek"/>, the files
/// cannot seek nor tell their position, as a terminal or a pipe cannot.
/// </summary>
public sealed class HeldLogDisk(bool canSeek = true)
{
    /// <summary>How long a held write waits before it fails, as a disk that never answers would make it.</summary>
    private static readonly TimeSpan HeldAtMost = TimeSpan.FromSeconds(30);

    /// <summary>Set unless the writes are held.</summary>
    private readonly ManualResetEventSlim isOpen = new(initialState: true);

    private readonly bool canSeek = canSeek;

    private int held;

    /// <summary>1 while the write that is held is to fail once it is let go.</summary>
    private int isFailing;

    private int opens;

    /// <summary>Whether a write is waiting for the disk just now.</summary>
    public bool IsHoldingAWrite => Volatile.Read(ref held) > 0;

    /// <summary>How many times a log file has been opened, or has failed to open.</summary>
    public int Opens => Volatile.Read(ref opens);

    /// <summary>What happens as each write begins, on the log's thread.</summary>
    public Action? Writing { get; set; }

    /// <summary>Stands in for <see cref="FileLog.Open"/>.</summary>
    public Stream Open(string path)
    {
        try
        {
            return new HeldStream(FileLog.Open(path), this);
        }
        finally
        {
            Interlocked.Increment(ref opens);
        }
    }

    /// <summary>Makes every write wait until <see cref="Release"/>.</summary>
    public void Hold() => isOpen.Reset();

    public void Release() => isOpen.Set();

    /// <summary>Makes the write that is held fail, as a disk that gives up on it, and lets the later ones through.</summary>
    public void FailHeldWrite()
    {
        Volatile.Write(ref isFailing, 1);
        isOpen.Set();
    }

    /// <summary>Waits until a write is held, as long as a held write would wait at the most.</summary>
    public void AwaitHeldWrite()
    {
        if (!SpinWait.SpinUntil(() => IsHoldingAWrite, HeldAtMost))
        {
            throw new TimeoutException("No write is held.");
        }
    }

    private void Pass()
    {
        Writing?.Invoke();
        Interlocked.Increment(ref held);
        try
        {
            if (!isOpen.Wait(HeldAtMost) || Interlocked.Exchange(ref isFailing, 0) == 1)
            {
                throw new IOException("The disk did not answer.");
            }
        }
        finally
        {
            Interlocked.Decrement(ref held);
        }
    }

    private sealed class HeldStream(Stream file, HeldLogDisk disk) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => disk.canSeek;

        public override bool CanWrite => true;

        public override long Length => CanSeek ? file.Length : throw new NotSupportedException();

        public override long Position
        {
            get => CanSeek ? file.Position : throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            disk.Pass();
            file.Write(buffer);
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => CanSeek ? file.Seek(offset, origin) : throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
