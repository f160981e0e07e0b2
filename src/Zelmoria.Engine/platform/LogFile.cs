using System.Text;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// The file that the log writes to, of bounded size: when it is full it becomes the one older file that is kept, with ".old"
/// after its name. Its writes wait for the disk, so <see cref="FileLog"/> makes them on a thread of its own. A file that cannot
/// seek, such as a terminal or a pipe that the player has linked the log to, has no size to tell, and is never made the older one.
/// </summary>
internal sealed class LogFile(string path, long maxBytes, Func<string, Stream> open) : IDisposable
{
    private Stream? stream;

    /// <summary>Adds a line to the file, first making it the older one if it is full; fails as the disk does.</summary>
    public void Write(string line)
    {
        stream ??= open(path);
        if (stream.CanSeek && stream.Position >= maxBytes)
        {
            Dispose();
            File.Move(path, path + ".old", overwrite: true);
            stream = open(path);
        }

        stream.Write(Encoding.UTF8.GetBytes(line));
    }

    /// <summary>Closes the file; the next line opens it again, which finds out whether a disk that failed is back.</summary>
    public void Dispose()
    {
        Stream? closing = stream;
        stream = null;
        closing?.Dispose();
    }
}
