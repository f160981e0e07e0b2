/*
 * Holds log lines in a queue that drops its oldest once there are more than a thousand.
 */
namespace Zelmoria.Headless;

/// <summary>Keeps the latest lines of the log.</summary>
public sealed class RecentLog : ILog
{
    private const int Capacity = 1000;

    public Queue<(string Line, bool IsError)> Lines { get; } = [];

    public void Write(string line, bool isError)
    {
        Lines.Enqueue((line, isError));
        if (Lines.Count > Capacity)
        {
            Lines.Dequeue();
        }
    }
}
