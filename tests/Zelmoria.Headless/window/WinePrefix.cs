using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>
/// A Windows of its own under Wine, in a temporary folder, whose system language is Simplified Chinese and whose browser only
/// notes what it is asked to open. Nothing it does reaches the user's home.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly string folder = TestRun.CreateFolder("wine");
    private readonly Dictionary<string, string> environment;

    /// <summary>Sets up the prefix on a display; the environment given goes to every Wine program, as in FONTCONFIG_FILE.</summary>
    public WinePrefix(VirtualDisplay display, params (string Name, string Value)[] environment)
    {
        string home = Path.Combine(folder, "home");
        string tools = Path.Combine(folder, "tools");
        string locales = Path.Combine(folder, "locales");
        Array.ForEach([home, tools, locales], path => Directory.CreateDirectory(path));
        this.environment = new()
        {
            ["WINEPREFIX"] = Path.Combine(folder, "prefix"),
            ["WINEDEBUG"] = "-all",

            // No menu entries or file types for the desktop, and no debugger that waits for a person when a program crashes.
            ["WINEDLLOVERRIDES"] = "winemenubuilder.exe=d;winedbg.exe=d",
            ["HOME"] = home,
            ["XDG_CONFIG_HOME"] = Path.Combine(home, ".config"),
            ["XDG_CACHE_HOME"] = Path.Combine(home, ".cache"),
            ["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share"),
            ["PATH"] = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}",
            ["DISPLAY"] = display.Name,
            ["WAYLAND_DISPLAY"] = "",

            // Wine takes Windows' language from the C library's locale, which must exist to be set.
            ["LOCPATH"] = locales,
            ["LANG"] = "zh_CN.UTF-8",
            ["LC_ALL"] = "zh_CN.UTF-8",
            ["LANGUAGE"] = "",
        };
        foreach ((string name, string value) in environment)
        {
            this.environment[name] = value;
        }

        try
        {
            DataFolder = Boot(locales, tools);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Where the Windows build keeps its data: <c>%LOCALAPPDATA%\Zelmoria</c> as seen from Linux.</summary>
    public string DataFolder { get; }

    /// <summary>The addresses that the browser was asked to open, in order.</summary>
    public IReadOnlyList<string> Opened => File.Exists(OpenedList) ? File.ReadAllLines(OpenedList) : [];

    private string OpenedList => Path.Combine(folder, "opened.txt");

    /// <summary>Starts a Windows program in this prefix.</summary>
    public GameProcess Start(string program) => new(Command("wine", program), DataFolder);

    public void Dispose()
    {
        // Ends whatever Wine left running in this prefix, and nothing else; with nothing left it answers 1. The server writes
        // the registry as it goes, so the folder is removed only once it has gone.
        Run("wineserver", "--kill");
        Run("wineserver", "--wait");
        Directory.Delete(folder, recursive: true);
    }

    private string Boot(string locales, string tools)
    {
        Check("localedef", "--inputfile=zh_CN", "--charmap=UTF-8", Path.Combine(locales, "zh_CN.UTF-8"));

        // Wine's browser hands a page to the first of several Linux programs that it finds, xdg-open among them.
        string browser = Path.Combine(tools, "xdg-open");
        File.WriteAllText(browser, $"#!/bin/sh\necho \"$1\" >> '{OpenedList}'\n");
        Check("chmod", "+x", browser);

        Check("wineboot", "--init");
        Check("wineserver", "--wait");
        string users = Path.Combine(environment["WINEPREFIX"], "drive_c", "users");
        string user = Directory.GetDirectories(users).Single(path => Path.GetFileName(path) != "Public");
        return Path.Combine(user, "AppData", "Local", Settings.GameTitle);
    }

    private ProcessStartInfo Command(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments);
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        return start;
    }

    private void Check(string program, params string[] arguments)
    {
        (int code, string output) = Run(program, arguments);
        if (code != 0)
        {
            throw new InvalidOperationException($"{program} failed with {code}:\n{output}");
        }
    }

    private (int Code, string Output) Run(string program, params string[] arguments)
    {
        (int code, string output, string errors) = Programs.Run(Command(program, arguments), Patience);
        return (code, output + errors);
    }
}
