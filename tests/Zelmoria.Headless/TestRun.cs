using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zelmoria.Headless;

/// <summary>
/// What this process makes outside itself: its temporary folders, all in one folder named after the process, and the programs
/// that it starts, each marked with that folder and given a temporary folder inside it. A run that is stopped cannot clear up
/// after itself, so the first folder that a process makes clears what runs that are gone have left: their programs, and then
/// their folders. A script that runs the tests may make such a folder of its own and give it to them as their temporary folder;
/// the runs beside it are then cleared too. Other runs may be alive on the same machine, and what is theirs is left alone.
/// </summary>
public static partial class TestRun
{
    /// <summary>The variable that marks a program with the folder of the run that started it.</summary>
    public const string Variable = "ZELMORIA_TEST_RUN";

    private const string Prefix = "zelmoria-run-";
    private const string TemporaryName = "tmp";
    private static readonly TimeSpan EndPatience = TimeSpan.FromSeconds(10);
    private static readonly Lazy<string> Own = new(Open);
    private static int made;

    /// <summary>This run's folder, made at the first use.</summary>
    public static string Folder => Own.Value;

    /// <summary>Makes a new empty folder of this run.</summary>
    public static string CreateFolder(string name) =>
        Directory.CreateDirectory(Path.Combine(Folder, $"{name}-{Interlocked.Increment(ref made)}")).FullName;

    /// <summary>
    /// Marks a program as this run's, so that a later run knows whose it was, and has it keep its temporary files in this run's
    /// folder: .NET's diagnostic pipes, Wine's server folder and PulseAudio's land there, and are removed with it.
    /// </summary>
    public static ProcessStartInfo Mark(ProcessStartInfo start)
    {
        start.Environment[Variable] = Folder;
        start.Environment["TMPDIR"] = Path.Combine(Folder, TemporaryName);
        return start;
    }

    /// <summary>Ends the programs and removes the folders of the runs under a folder whose processes are gone.</summary>
    public static void ClearLeftovers(string parent)
    {
        foreach (string run in Directory.EnumerateDirectories(parent, Prefix + "*"))
        {
            if (OwnerOf(run) is int owner && !IsRunning(owner))
            {
                Clear(run);
            }
        }
    }

    /// <summary>
    /// Whether a process is running. One that has ended is not, even while it waits for its parent to take its exit code.
    /// </summary>
    public static bool IsRunning(int id)
    {
        if (!OperatingSystem.IsLinux())
        {
            using Process? process = Find(id);
            return process is { HasExited: false };
        }

        // The state follows the name, which is in brackets and may hold anything.
        string status = ReadOrEmpty($"/proc/{id}/stat");
        int name = status.LastIndexOf(')');
        return name > 0 && name + 2 < status.Length && status[name + 2] is not ('Z' or 'X');
    }

    /// <summary>
    /// The programs still running that a run started, and those that they started in turn, with those of the runs inside its
    /// folder. Only Linux tells.
    /// </summary>
    public static List<Process> ProgramsOf(string run)
    {
        string mark = $"{Variable}={run}";
        bool IsMark(string variable) =>
            variable == mark || variable.StartsWith(mark + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        List<Process> programs = [];
        if (!OperatingSystem.IsLinux())
        {
            return programs;
        }

        foreach (string entry in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(entry), out int id) && id != Environment.ProcessId
                && ReadOrEmpty(Path.Combine(entry, "environ")).Split('\0').Any(IsMark) && Find(id) is Process program)
            {
                programs.Add(program);
            }
        }

        return programs;
    }

    private static string Open()
    {
        string temporary = Path.TrimEndingDirectorySeparator(Path.GetTempPath());
        ClearLeftovers(temporary);
        if (RunName().IsMatch(Path.GetFileName(temporary)))
        {
            ClearLeftovers(Path.GetDirectoryName(temporary)!);
        }

        string run = Directory.CreateTempSubdirectory($"{Prefix}{Environment.ProcessId}-").FullName;
        Directory.CreateDirectory(Path.Combine(run, TemporaryName));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Clear(run);
        return run;
    }

    private static void Clear(string run)
    {
        List<Process> programs = ProgramsOf(run);
        foreach (Process program in programs)
        {
            try
            {
                program.Kill();
            }
            catch (Exception ended) when (ended is InvalidOperationException or Win32Exception)
            {
                // It ended by itself meanwhile, or it is not ours to end.
            }
        }

        // Wine's server writes into its folder until it has gone.
        var waited = Stopwatch.StartNew();
        while (programs.Any(program => IsRunning(program.Id)) && waited.Elapsed < EndPatience)
        {
            Thread.Sleep(20);
        }

        programs.ForEach(program => program.Dispose());

        try
        {
            Directory.Delete(run, recursive: true);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            // Another run is clearing it at the same moment, or something still writes there; the next run tries again.
        }
    }

    // A process id can be taken again by another program once its process is gone; the folder then waits until that one ends too.
    private static int? OwnerOf(string run) =>
        RunName().Match(Path.GetFileName(run)) is { Success: true } found ? int.Parse(found.Groups[1].Value) : null;

    private static Process? Find(int id)
    {
        try
        {
            return Process.GetProcessById(id);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    [GeneratedRegex("^" + Prefix + @"(\d+)-")]
    private static partial Regex RunName();
}
