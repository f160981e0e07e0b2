using System.Runtime.InteropServices;
using System.Text;

namespace Zelmoria.Engine.Platform;

/// <summary>The data folder on the real file system.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    private const int BufferSize = 16 * 1024;

    /// <summary>What a file's name has added while its new text is written beside it.</summary>
    private const string DraftSuffix = ".tmp";

    /// <summary>The error of a disk that failed to write, the same on Linux and macOS.</summary>
    private const int InputOutputError = 5;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Folder => folder;

    public bool Exists(string path) => File.Exists(path);

    public Stream OpenRead(string path)
    {
        Stream stream = Stream.Null;
        // Others may replace the file meanwhile, as a save that is written in the background does.
        Attempt(() => stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return stream;
    }

    public void Write(string path, params IEnumerable<string> lines) => Attempt(() =>
    {
        string draft = path + DraftSuffix;
        Directory.CreateDirectory(folder);

        // The draft is held until it has taken the file's place, so that a copy of the game that starts meanwhile leaves it
        // alone (see RemoveDrafts). Windows lets a held file be renamed only when its holder shares the right to delete it.
        FileShare share = OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None;
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, share, bufferSize: 0);
        try
        {
            using (var writer = new StreamWriter(stream, Utf8, BufferSize, leaveOpen: true))
            {
                string separator = "";
                foreach (string line in lines)
                {
                    writer.Write(separator);
                    writer.Write(line);
                    separator = "\n";
                }
            }

            stream.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
            FlushFolder();
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    });

    /// <summary>
    /// Removes the drafts that an earlier run left in the folder, as one that was ended during a save does; the file that a draft
    /// was to replace is whole. A draft that another copy of the game is writing just now is held, and so left alone.
    /// </summary>
    /// <returns>The names of the drafts removed.</returns>
    public List<string> RemoveDrafts()
    {
        List<string> removed = [];
        if (!Directory.Exists(folder))
        {
            return removed;
        }

        foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix))
        {
            try
            {
                // Holding it for a moment, as its writer would, and removing it as it is let go.
                using (new FileStream(draft, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose))
                {
                }

                removed.Add(Path.GetFileName(draft));
            }
            catch (Exception held) when (held is IOException or UnauthorizedAccessException)
            {
                // Being written, gone meanwhile, or not ours to remove: the next start tries again.
            }
        }

        return removed;
    }

    public void Delete(string path) => Attempt(() => File.Delete(path));

    public string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        Attempt(() => File.Move(path, aside));
        return aside;
    }

    /// <summary>
    /// Makes the rename itself durable: until the folder is flushed, a power loss can bring back the file that was replaced.
    /// Windows keeps its folders in a journal of its own, and a file system that cannot flush a folder is left as it is.
    /// </summary>
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = open(folder, flags: 0);
        if (handle < 0)
        {
            return;
        }

        int flushed = fsync(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (flushed != 0 && error == InputOutputError)
        {
            throw new IOException($"The folder {folder} could not be flushed to the disk.");
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
