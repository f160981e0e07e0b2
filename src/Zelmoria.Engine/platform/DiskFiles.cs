using System.Runtime.InteropServices;
using System.Text;

namespace Zelmoria.Engine.Platform;

/// <summary>The data folder on the real file system.</summary>
public sealed class DiskFiles(string folder) : IFiles
{
    private const int BufferSize = 16 * 1024;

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
        string draft = path + ".tmp";
        Directory.CreateDirectory(folder);
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (var writer = new StreamWriter(stream, Utf8, BufferSize))
            {
                string separator = "";
                foreach (string line in lines)
                {
                    writer.Write(separator);
                    writer.Write(line);
                    separator = "\n";
                }

                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            FlushFolder();
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    });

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
