using System.Text;

namespace Zelmoria.Headless;

/// <summary>
/// What a program writes to one of its pipes, gathered as it comes. The pipe closes only once every program that holds it has
/// ended, and those it started inherit it, so nothing here waits for that longer than it is told.
/// </summary>
public sealed class Transcript
{
    private readonly StringBuilder text = new();

    public Transcript(StreamReader pipe) => Closed = Task.Run(() => Gather(pipe));

    /// <summary>Ends once the pipe has closed.</summary>
    public Task Closed { get; }

    /// <summary>What has come so far.</summary>
    public string Text
    {
        get
        {
            lock (text)
            {
                return text.ToString();
            }
        }
    }

    private async Task Gather(StreamReader pipe)
    {
        char[] buffer = new char[4096];
        try
        {
            for (int read; (read = await pipe.ReadAsync(buffer)) > 0;)
            {
                lock (text)
                {
                    text.Append(buffer, 0, read);
                }
            }
        }
        catch (Exception closing) when (closing is ObjectDisposedException or IOException or OperationCanceledException)
        {
            // The program was disposed of while its children still held the pipe.
        }
    }
}
