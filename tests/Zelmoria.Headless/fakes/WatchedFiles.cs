namespace Zelmoria.Headless;

/// <summary>Real files whose writes are counted, and can be made to fail.</summary>
public sealed class WatchedFiles(string folder) : IFiles
{
    private readonly DiskFiles disk = new(folder);

    public bool IsReadOnly { get; set; }

    public int Writes { get; private set; }

    public string Folder => folder;

    public bool Exists(string path) => disk.Exists(path);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Write(string path, params IEnumerable<string> lines)
    {
        Writable().Write(path, lines);
        Writes++;
    }

    public void Delete(string path) => Writable().Delete(path);

    public string SetAside(string path) => Writable().SetAside(path);

    private DiskFiles Writable() => IsReadOnly ? throw new IOException("The disk is read-only.") : disk;
}
