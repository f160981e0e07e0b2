using System.ComponentModel;
using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>Starts the programs that the window tests need, each marked as this run's, and runs them to their end within a limit.</summary>
public static class Programs
{
    /// <summary>How long the output of a program that has ended may still take to close.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(TestRun.Mark(start))!;
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException($"There is no {start.FileName} here; ./test.sh installs it with the other test packages.", missing);
        }
    }

    /// <summary>
    /// Runs a program and returns its exit code and what it wrote, once it has ended; one that is still running at the limit is
    /// ended, with what it started, and fails. What it wrote is read until its pipes close, but for no longer than the grace.
    /// </summary>
    public static (int Code, string Output, string Errors) Run(ProcessStartInfo start, TimeSpan limit)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using Process program = Start(start);
        var output = new Transcript(program.StandardOutput);
        var errors = new Transcript(program.StandardError);
        if (!program.WaitForExit(limit))
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit(Grace);
            string command = string.Join(' ', [start.FileName, .. start.ArgumentList]);
            throw new TimeoutException($"{command} did not finish within {limit.TotalSeconds} s, and was ended. It wrote:\n{output.Text}{errors.Text}");
        }

        // Wine's services inherit the pipes of the command that started them, and keep them open for seconds after it has ended.
        Task.WaitAll([output.Closed, errors.Closed], Grace);
        return (program.ExitCode, output.Text, errors.Text);
    }
}
