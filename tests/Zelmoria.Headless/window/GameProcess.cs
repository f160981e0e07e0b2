using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>The real game in a process of its own, with its data in a given folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string logPath;
    private readonly int logStart;

    /// <summary>The executable beside this assembly, on a Chinese system with its data under a given folder.</summary>
    public GameProcess(VirtualDisplay? display, string dataHome, params (string Name, string Value)[] environment)
        : this(NativeStart(display, dataHome, environment), Path.Combine(dataHome, Settings.GameTitle))
    {
    }

    /// <summary>A build of the game started as given.</summary>
    public GameProcess(ProcessStartInfo start, string dataFolder)
    {
        logPath = Path.Combine(dataFolder, "log.txt");
        logStart = Log.Length;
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

    private static ProcessStartInfo NativeStart(VirtualDisplay? display, string dataHome, (string Name, string Value)[] environment)
    {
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

        return start;
    }
}
