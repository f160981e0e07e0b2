using System.Diagnostics;

namespace Zelmoria.Tests.Desktop;

/// <summary>The self-contained builds that players download, each published afresh once in a test run.</summary>
internal static class Builds
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly Dictionary<string, string> Published = [];

    /// <summary>The folder of the sources, where the builds are made.</summary>
    public static string SourceRoot { get; } = FindSourceRoot();

    /// <summary>The folder of a build, as <c>scripts/publish.sh</c> makes it.</summary>
    public static string Of(string runtime)
    {
        if (!Published.TryGetValue(runtime, out string? folder))
        {
            Published[runtime] = folder = Publish(runtime);
        }

        return folder;
    }

    private static string FindSourceRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zelmoria.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("The tests run outside the source tree.");
        }

        return root.FullName;
    }

    private static string Publish(string runtime)
    {
        var start = new ProcessStartInfo("bash", ["scripts/publish.sh", runtime])
        {
            WorkingDirectory = SourceRoot,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process script = Process.Start(start)!;
        Task<string> output = script.StandardOutput.ReadToEndAsync();
        Task<string> errors = script.StandardError.ReadToEndAsync();
        Assert.True(script.WaitForExit(Patience), $"Publishing {runtime} did not finish.");
        Assert.True(script.ExitCode == 0, $"Publishing {runtime} failed:\n{output.Result}{errors.Result}");
        return Path.Combine(SourceRoot, "builds", runtime);
    }
}
