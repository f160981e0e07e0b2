using System.Text;

namespace Zelmoria.Engine.Platform;

/// <summary>
/// A log file of bounded size: when it is full it becomes the one older file that is kept. After a failed write, as on a
/// disk that is full for a moment, lines are dropped until the file is tried again a little later.
/// </summary>
public sealed class FileLog(string path, long maxBytes = 1024 * 1024) : ILog, IDisposable
{
    /// <summary>How long the log keeps quiet after a failed write, so that a broken disk costs no time on every line.</summary>
    public static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(30);

    private FileStream? stream;

    /// <summary>When the file may be tried again after a failed write.</summary>
    private DateTimeOffset? retryAt;

    public void Write(string line, bool isError)
    {
        DateTimeOffset now = Device.Now;
        if (now < retryAt)
        {
            return;
        }

        try
        {
            if (retryAt is not null)
            {
                // The stream may be what failed; a new one finds out whether the disk is back.
                stream?.Dispose();
                (stream, retryAt) = (null, null);
            }

            stream ??= Open();
            if (stream.Position >= maxBytes)
            {
                stream.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                stream = Open();
            }

            stream.Write(Encoding.UTF8.GetBytes($"{now.DateTime:s} {(isError ? "ERROR" : "info ")} {line}\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and it is no reason to stop the game.
            retryAt = now + RetryAfter;
        }
    }

    public void Dispose() => stream?.Dispose();

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
