using System.Buffers.Binary;
using System.Diagnostics;

namespace Zelmoria.Headless;

/// <summary>An Xvfb display of its own, whose pixels can be read and whose pointer and keyboard xdotool works.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The screen is kept as an XWD file: a header of big-endian words, a colour map, and then the rows.
    private const int BytesPerLineAt = 48;
    private const int ColorCountAt = 76;
    private const int BytesPerColor = 12;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = TestRun.CreateFolder("display");
    private readonly Process server;
    private readonly Transcript errors;

    public VirtualDisplay()
    {
        // Only the abstract socket, which goes with the server, is listened on: the socket file would be left in /tmp/.X11-unix
        // whenever the server is killed. xdotool and the game try the abstract one first.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", folder, "-nolisten", "tcp", "-nolisten", "unix", "-noreset"];
        server = Programs.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
        errors = new Transcript(server.StandardError);
        Task<string?> number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || number.Result is null)
        {
            Dispose();
            throw new InvalidOperationException($"Xvfb did not start. It wrote:\n{errors.Text}");
        }

        Name = ":" + number.Result;
    }

    public string Name { get; }

    /// <summary>How long one xdotool command may take before it is ended and fails.</summary>
    public TimeSpan ToolPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Runs xdotool on this display, and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"));
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        return Programs.Run(start, ToolPatience).Output.Trim();
    }

    /// <summary>The visible window of a title, if there is one now. xdotool's own search can wait, but it has no limit.</summary>
    public string? FindWindow(string title) =>
        Xdotool("search", "--onlyvisible", "--name", $"^{title}$") is { Length: > 0 } found ? found.Split('\n')[0] : null;

    /// <summary>Asks a window to close, as its close button would.</summary>
    public void AskToClose(string window) => CloseRequest.Send(Name, window);

    /// <summary>Gives a window the keyboard, and tells whether it has it.</summary>
    public bool Focus(string window) => Xdotool("windowfocus", window, "getwindowfocus") == window;

    /// <summary>The screen as it is now: the colour at an x and a y.</summary>
    public Func<int, int, Color> Capture()
    {
        byte[] file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Word(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
        int firstRow = Word(0) + Word(ColorCountAt) * BytesPerColor;
        return (x, y) => Color.FromRgb(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(firstRow + y * Word(BytesPerLineAt) + x * 4)));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit(Patience);
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
