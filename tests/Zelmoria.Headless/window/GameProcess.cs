using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>The real executable, which must lie beside this assembly, on a Chinese system with its data under a given folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string logPath;
    private readonly int logStart;

    public GameProcess(VirtualDisplay? display, string dataHome, params (string Name, string Value)[] environment)
    {
        logPath = Path.Combine(dataHome, Settings.GameTitle, "log.txt");
        logStart = Log.Length;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Zelmoria.Desktop.dll")]) { RedirectStandardError = true };
        (string Name, string Value)[] standard =
        [
            ("DISPLAY", display?.Name ?? ""), ("WAYLAND_DISPLAY", "none"), ("XDG_DATA_HOME", dataHome),
            ("LANG", "zh_CN.UTF-8"), ("LANGUAGE", ""), ("LC_ALL", "C.UTF-8"),
        ];
        foreach ((string name, string value) in standard.Concat(environment))
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    /// <summary>What this run has logged so far.</summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath)[logStart..] : "";

    public void WaitForWindow() => WaitUntil(() => Log.Contains("The window is open"), pause: TimeSpan.FromMilliseconds(2));

    public void WaitUntil(Func<bool> condition, TimeSpan? pause = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience || Process.HasExited)
            {
                throw new TimeoutException($"The game did not get there. Its log:\n{Log}");
            }

            Thread.Sleep(pause ?? TimeSpan.FromMilliseconds(50));
        }
    }

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int WaitForExit() =>
        Process.WaitForExit(Patience) ? Process.ExitCode : throw new TimeoutException($"The game is still running. Its log:\n{Log}");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
