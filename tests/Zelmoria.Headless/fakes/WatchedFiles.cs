namespace Zelmoria.Headless;

/// <summary>Real files whose writes are counted, and which can be made slow, or to fail.</summary>
public sealed class WatchedFiles(string folder) : IFiles
{
    /// <summary>How long a held write waits before it fails, as a disk that never answers would make it.</summary>
    private static readonly TimeSpan HeldAtMost = TimeSpan.FromSeconds(30);

    private readonly DiskFiles disk = new(folder);

    public bool IsReadOnly { get; set; }

    /// <summary>For a file's name: how many more times opening it to read fails, as when another program holds it.</summary>
    private readonly Dictionary<string, int> readFailures = [];

    /// <summary>Set unless the writes are held.</summary>
    private readonly ManualResetEventSlim isOpen = new(initialState: true);

    /// <summary>The name of the file being written just now, if any.</summary>
    private string? writing;

    /// <summary>How long each write takes, as on a slow disk.</summary>
    public TimeSpan WriteTime { get; set; }

    public int Writes { get; private set; }

    /// <summary>The names of the files written, in the order in which they landed on disk.</summary>
    public List<string> Landed { get; } = [];

    public string Folder => folder;

    public bool Exists(string path) => disk.Exists(path);

    /// <summary>Makes the next reads of a file fail; by default, every one of them.</summary>
    public void FailReads(string name, int times = int.MaxValue) => readFailures[name] = times;

    public Stream OpenRead(string path)
    {
        string name = Path.GetFileName(path);
        if (readFailures.GetValueOrDefault(name) > 0)
        {
            readFailures[name]--;
            throw new IOException("The file is in use by another program.");
        }

        return disk.OpenRead(path);
    }

    public void Write(string path, params IEnumerable<string> lines)
    {
        Volatile.Write(ref writing, Path.GetFileName(path));
        try
        {
            if (!isOpen.Wait(HeldAtMost))
            {
                throw new IOException("The disk did not answer.");
            }

            Thread.Sleep(WriteTime);
            Writable().Write(path, lines);
            Writes++;
            Landed.Add(Path.GetFileName(path));
        }
        finally
        {
            Volatile.Write(ref writing, null);
        }
    }

    /// <summary>Makes every write wait, as on a disk that does not answer, until <see cref="ReleaseWrites"/>.</summary>
    public void HoldWrites() => isOpen.Reset();

    public void ReleaseWrites() => isOpen.Set();

    /// <summary>Waits until a file of this name is being written, as long as a held write would wait at the most.</summary>
    public void AwaitWriting(string name)
    {
        if (!SpinWait.SpinUntil(() => Volatile.Read(ref writing) == name, HeldAtMost))
        {
            throw new TimeoutException($"{name} is not being written.");
        }
    }

    public void Delete(string path) => Writable().Delete(path);

    public string SetAside(string path) => Writable().SetAside(path);

    private DiskFiles Writable() => IsReadOnly ? throw new IOException("The disk is read-only.") : disk;
}
