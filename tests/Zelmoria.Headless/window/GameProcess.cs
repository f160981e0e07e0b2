using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>The real game in a process of its own, with its data in a given folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string[] RuntimeFileNames = ["clr-debug-pipe", "dotnet-diagnostic"];

    private readonly string logPath;
    private readonly int logStart;
    private readonly Transcript errors;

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
        start.RedirectStandardError = true;
        Process = Programs.Start(start);
        errors = new Transcript(Process.StandardError);
    }

    public Process Process { get; }

    /// <summary>How long a wait on the game may take before it fails.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>What this run has logged so far.</summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath)[logStart..] : "";

    /// <summary>What the game has written to its standard error: all of it, once it has ended.</summary>
    public string Errors
    {
        get
        {
            if (Process.HasExited)
            {
                errors.Closed.Wait(Programs.Grace);
            }

            return errors.Text;
        }
    }

    public void WaitForWindow() => WaitUntil(() => Log.Contains("The window is open"), pause: TimeSpan.FromMilliseconds(2));

    /// <summary>Waits for the game to show a window of a title, gives it the keyboard, and returns it.</summary>
    public string FocusWindow(VirtualDisplay display, string title)
    {
        string? window = null;
        WaitUntil(() => (window = display.FindWindow(title)) is not null);
        WaitUntil(() => display.Focus(window!));
        return window!;
    }

    /// <summary>Waits until a condition holds; fails at the limit, or as soon as the game has ended without it.</summary>
    public void WaitUntil(Func<bool> condition, TimeSpan? pause = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            // Taken before the condition is tried, so that what the game did just before it ended still counts.
            bool ended = Process.HasExited;
            if (condition())
            {
                return;
            }

            if (ended)
            {
                throw new InvalidOperationException($"The game ended with exit code {Process.ExitCode} before it got there.{Report()}");
            }

            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The game did not get there within {Patience.TotalSeconds} s.{Report()}");
            }

            Thread.Sleep(pause ?? TimeSpan.FromMilliseconds(50));
        }
    }

    /// <summary>
    /// The files that the .NET runtime keeps of the game in its temporary folder while it runs: its diagnostic pipes and socket.
    /// The runtime removes them as the game ends, unless the game is killed.
    /// </summary>
    public string[] RuntimeFiles
    {
        get
        {
            string folder = Process.StartInfo.Environment["TMPDIR"]!;
            return [.. RuntimeFileNames.SelectMany(name => Directory.GetFiles(folder, $"{name}-{Process.Id}-*"))];
        }
    }

    /// <summary>Sends the game a signal, named as kill names it (TERM, INT, HUP).</summary>
    public void Signal(string name)
    {
        (int code, _, string complaint) = Programs.Run(new ProcessStartInfo("kill", ["-s", name, $"{Process.Id}"]), Patience);
        if (code != 0)
        {
            throw new InvalidOperationException($"kill -s {name} did not reach the game: {complaint}");
        }
    }

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int WaitForExit() =>
        Process.WaitForExit(Patience) ? Process.ExitCode : throw new TimeoutException($"The game is still running.{Report()}");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit(Patience);
        Process.Dispose();
    }

    private string Report() => $" Its log:\n{Log}\nIts errors:\n{Errors}";

    private static ProcessStartInfo NativeStart(VirtualDisplay? display, string dataHome, (string Name, string Value)[] environment)
    {
        // As a terminal starts it, with every signal at its default disposition, whatever this process was started with: a
        // script's background job ignores SIGINT, and nohup SIGHUP, and the game keeps a signal ignored that it starts ignored.
        // env then takes the game's place in the same process.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, "Zelmoria.Desktop.dll")]);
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
