using System.Diagnostics;

namespace Zelmoria.Tests.Desktop;

/// <summary>The self-contained builds that players download, each published afresh once in a test run.</summary>
internal static class Builds
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly Dictionary<string, string> Published = [];

    /// <summary>The folder of the sources, where the builds are made.</summary>
    public static string SourceRoot { get; } = FindSourceRoot();

    /// <summary>The folder of a build, as <c>scripts/publish.sh</c> makes it, in this run's folder.</summary>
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

    /// <summary>Publishes into this run's folder, so that the builds in the checkout are neither replaced nor added to.</summary>
    private static string Publish(string runtime)
    {
        string builds = TestRun.CreateFolder("builds");

        var start = new ProcessStartInfo("bash", ["scripts/publish.sh", runtime]) { WorkingDirectory = SourceRoot };
        start.Environment["ZELMORIA_BUILDS"] = builds;
        (int code, string output, string errors) = Programs.Run(start, Patience);
        Assert.True(code == 0, $"Publishing {runtime} failed:\n{output}{errors}");
        return Path.Combine(builds, runtime);
    }
}
