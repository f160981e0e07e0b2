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

    private readonly string folder = Directory.CreateTempSubdirectory("zelmoria-display").FullName;
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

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
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
