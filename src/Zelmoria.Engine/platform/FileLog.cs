using System.Text;

namespace Zelmoria.Engine.Platform;

/// <summary>A log file of bounded size: when it is full it becomes the one older file that is kept.</summary>
public sealed class FileLog(string path, long maxBytes = 1024 * 1024) : ILog, IDisposable
{
    private FileStream? stream;
    private bool isBroken;

    public void Write(string line, bool isError)
    {
        if (isBroken)
        {
            return;
        }

        try
        {
            stream ??= Open();
            if (stream.Position >= maxBytes)
            {
                stream.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                stream = Open();
            }

            stream.Write(Encoding.UTF8.GetBytes($"{Device.Now.DateTime:s} {(isError ? "ERROR" : "info ")} {line}\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and it is no reason to stop the game.
            isBroken = true;
        }
    }

    public void Dispose() => stream?.Dispose();

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
