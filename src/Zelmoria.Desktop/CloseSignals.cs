using System.Runtime.InteropServices;

namespace Zelmoria.Desktop;

/// <summary>
/// Takes the signals that ask a program to end as a request to close, as the window's close is: `kill` and a session that logs
/// out send SIGTERM, Ctrl+C in a terminal SIGINT, and a terminal that goes away SIGHUP. The saves on their way are then waited
/// for, and what failed is told. A second signal ends the game at once, when the log has written its lines, or given up on them
/// after <see cref="FileLog.ClosingPatience"/>.
/// </summary>
internal sealed class CloseSignals
{
    /// <summary>The signals taken, with their numbers. A program that one of them ends exits with 128 and the number.</summary>
    private static readonly (PosixSignal Signal, int Number)[] Taken =
        [(PosixSignal.SIGTERM, 15), (PosixSignal.SIGINT, 2), (PosixSignal.SIGHUP, 1)];

    private readonly DesktopApplication application;
    private readonly FileLog log;

    /// <summary>
    /// Never disposed: without them a signal would end the process by the system's default, even in its last moments, and the
    /// runtime's files would stay in the temporary folder. A static field keeps them from the collector until the end.
    /// </summary>
    private static readonly List<PosixSignalRegistration> Registrations = [];

    private int received;

    /// <summary>1 once the game has closed its log and is ending by itself.</summary>
    private int isIgnoring;

    public CloseSignals(DesktopApplication application, FileLog log)
    {
        (this.application, this.log) = (application, log);
        foreach ((PosixSignal signal, int number) in Taken)
        {
            try
            {
                Registrations.Add(PosixSignalRegistration.Create(signal, context => Take(context, number)));
            }
            catch (PlatformNotSupportedException)
            {
                // The system does not send it, and so it ends nothing.
            }
        }
    }

    /// <summary>Takes the signals that come from now on and does nothing with them, as the game is ending by itself.</summary>
    public void Ignore() => Volatile.Write(ref isIgnoring, 1);

    /// <summary>
    /// Runs on a thread of its own, which touches neither SDL nor the window: the frame loop may be closing them at this very
    /// moment. The request is left for the loop, which sees it within a frame, since it never sleeps for longer than one.
    /// </summary>
    private void Take(PosixSignalContext context, int number)
    {
        context.Cancel = true;
        if (Volatile.Read(ref isIgnoring) == 1)
        {
            return;
        }

        if (Interlocked.Increment(ref received) == 1)
        {
            Log.Info($"{context.Signal}: closing as the window's close does");
            application.Quit();
            return;
        }

        Log.Info($"{context.Signal} again: ending at once");
        log.Dispose();
        Environment.Exit(128 + number);
    }
}
