using System.Runtime.InteropServices;

namespace Zelmoria.Desktop;

/// <summary>
/// Takes the signals that ask a program to end as a request to close, as the window's close is: `kill` and a session that logs
/// out send SIGTERM, Ctrl+C in a terminal SIGINT, and a terminal that goes away SIGHUP. The saves on their way are then waited
/// for, and what failed is told. A second signal ends the game at once, when the log has written its lines, or given up on them
/// after <see cref="FileLog.ClosingPatience"/>.
/// </summary>
internal sealed class CloseSignals : IDisposable
{
    /// <summary>The signals taken, with their numbers. A program that one of them ends exits with 128 and the number.</summary>
    private static readonly (PosixSignal Signal, int Number)[] Taken =
        [(PosixSignal.SIGTERM, 15), (PosixSignal.SIGINT, 2), (PosixSignal.SIGHUP, 1)];

    private readonly DesktopApplication application;
    private readonly FileLog log;
    private readonly List<PosixSignalRegistration> registrations = [];
    private int received;

    public CloseSignals(DesktopApplication application, FileLog log)
    {
        (this.application, this.log) = (application, log);
        foreach ((PosixSignal signal, int number) in Taken)
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context => Take(context, number)));
            }
            catch (PlatformNotSupportedException)
            {
                // The system does not send it, and so it ends nothing.
            }
        }
    }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    /// <summary>Runs on a thread of its own, so the request goes to the frame loop, which takes it on its next turn.</summary>
    private void Take(PosixSignalContext context, int number)
    {
        context.Cancel = true;
        if (Interlocked.Increment(ref received) == 1)
        {
            Log.Info($"{context.Signal}: closing as the window's close does");
            application.Quit();
            EventPump.Wake();
            return;
        }

        Log.Info($"{context.Signal} again: ending at once");
        log.Dispose();
        Environment.Exit(128 + number);
    }
}
