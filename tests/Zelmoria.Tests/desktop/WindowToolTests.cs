/*
 * Checks the helpers that the window tests stand on, by running real Linux programs such as sh,
 * sleep and Xvfb against them. The tests take a time around each wait, so that a limit kept too
 * late, or given up too early, fails. They then look at what the wait left behind: the text of its
 * exception, the processes still running, the files on disk. The last test builds a run whose
 * owner has ended beside one whose owner lives, and clears the folder that holds both. Processes
 * that a test expects to survive are killed by the test itself.
 */
using System.Diagnostics;

namespace Zelmoria.Tests.Desktop;

/// <summary>The tools of the window tests: no wait outlasts its limit, and what a stopped run left is cleared.</summary>
public class WindowToolTests
{
    /// <summary>
    /// Serves as the limit under test and as the lower bound of the time measured, so a wait that
    /// gives up before its limit fails as well.
    /// </summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Far less than the minutes that the programs waited on would take, and than the limits left to themselves, and far more
    /// than a busy machine takes to end a wait at its limit.
    /// </summary>
    private static readonly TimeSpan LongBefore = TimeSpan.FromSeconds(30);

    [LinuxFact]
    public void AWaitForAWindowThatNeverComesEndsAtItsLimitAndEndsXdotool()
    {
        // With --sync, xdotool search blocks until a window matches, and none is named "nothing",
        // so ToolPatience has to end it.
        using var display = new VirtualDisplay { ToolPatience = Moment };
        var waited = Stopwatch.StartNew();
        Assert.Throws<TimeoutException>(() => display.Xdotool("search", "--sync", "--name", "^nothing$"));
        Assert.InRange(waited.Elapsed, Moment, LongBefore);
        string[] programs = [.. TestRun.ProgramsOf(TestRun.Folder).Select(program => program.ProcessName)];
        // Finding Xvfb shows that the listing does see the run's programs; without it, an empty
        // list would pass the check for xdotool too.
        Assert.Contains("Xvfb", programs);
        Assert.DoesNotContain("xdotool", programs);

        // A sleep opens no window, so the search for the game's title can end just by the Patience
        // set here.
        using var game = new GameProcess(new ProcessStartInfo("sleep", ["300"]), TestRun.CreateFolder("game")) { Patience = Moment };
        waited.Restart();
        Assert.Throws<TimeoutException>(() => game.FocusWindow(display, Settings.GameTitle));
        Assert.InRange(waited.Elapsed, Moment, LongBefore);
    }

    [LinuxTheory]
    [InlineData("its log")]
    [InlineData("its window")]
    public void AWaitOnAGameThatHasEndedFailsAtOnceWithItsExitCodeItsLogAndItsErrors(string waitingFor)
    {
        using var display = new VirtualDisplay();
        string folder = TestRun.CreateFolder("game");
        // The script leaves one message in log.txt and another on the error stream, then ends with
        // code 3 after 0.2 seconds, so the wait may begin while it still runs. log.txt is a
        // relative path, which is why the working directory must be the folder handed to
        // GameProcess.
        var start = new ProcessStartInfo("sh", ["-c", "echo 'cannot go on' > log.txt; echo 'no font' >&2; sleep 0.2; exit 3"])
        {
            WorkingDirectory = folder,
        };
        using var game = new GameProcess(start, folder);
        var waited = Stopwatch.StartNew();
        // Both ways of waiting have to notice the exit, so the theory runs the same script through
        // each of them.
        Action wait = waitingFor == "its log" ? game.WaitForWindow : () => game.FocusWindow(display, Settings.GameTitle);
        string failure = Assert.Throws<InvalidOperationException>(wait).Message;
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, LongBefore);
        Assert.All(["exit code 3", "cannot go on", "no font"], part => Assert.Contains(part, failure));
    }

    [LinuxFact]
    public void ACommandIsNotWaitedOnForThePipesThatItsChildrenStillHold()
    {
        // The shell ends at once, but its background sleep inherits the output pipe and holds it
        // open for 300 seconds. Reading to the end of the output would therefore take that long.
        var waited = Stopwatch.StartNew();
        (int code, string output, _) = Programs.Run(new ProcessStartInfo("sh", ["-c", "sleep 300 & echo $!"]), TimeSpan.FromSeconds(30));
        // The lower bound is Programs.Grace: the pipes are given that long after the command, and
        // what was read by then, here the child's id, is still returned.
        Assert.InRange(waited.Elapsed, Programs.Grace, LongBefore);
        Assert.Equal(0, code);
        using Process child = Process.GetProcessById(int.Parse(output));
        // The sleep outlives the command that started it, so the test has to end it.
        child.Kill();
    }

    [LinuxFact]
    public void ACommandThatOutrunsItsLimitIsEndedWithWhatItStarted()
    {
        var waited = Stopwatch.StartNew();
        // The closing wait keeps the shell alive with its child, so both are running when the
        // limit comes.
        var start = new ProcessStartInfo("sh", ["-c", "sleep 300 & echo $!; wait"]);
        // The message must carry the command's output from its second line on, since the child's
        // id is read from there.
        string failure = Assert.Throws<TimeoutException>(() => Programs.Run(start, Moment)).Message;
        Assert.InRange(waited.Elapsed, Moment, LongBefore);

        // The signal is sent at the limit, but a busy machine may take a moment to carry it out.
        int child = int.Parse(failure.Split('\n')[1]);
        Assert.True(SpinWait.SpinUntil(() => !TestRun.IsRunning(child), LongBefore));
    }

    [LinuxFact]
    public void TheProgramsOfARunKeepTheirTemporaryFilesInItsFolderAndTheDisplayLeavesNoSocketFile()
    {
        using var display = new VirtualDisplay();
        // Drops the colon that starts a display name: ":5" gives /tmp/.X11-unix/X5.
        string socket = $"/tmp/.X11-unix/X{display.Name[1..]}";
        // The path stands last on a line of /proc/net/unix. The space before it makes the whole
        // path match, so an abstract socket, listed with an @ before its path, does not count.
        Assert.DoesNotContain(File.ReadLines("/proc/net/unix"), line => line.EndsWith(" " + socket, StringComparison.Ordinal));

        string temporary = Programs.Run(new ProcessStartInfo("sh", ["-c", "echo \"$TMPDIR\""]), LongBefore).Output.Trim();
        // The separator at the end keeps a sibling folder whose name merely starts like the run's
        // from passing.
        Assert.StartsWith(TestRun.Folder + Path.DirectorySeparatorChar, temporary);
        Assert.True(Directory.Exists(temporary));
    }

    [LinuxFact]
    public void WhatARunThatIsGoneLeftIsClearedAndWhatALiveRunHasIsKept()
    {
        string runs = TestRun.CreateFolder("runs");
        using Process gone = Process.Start("true")!;
        // The process must have ended before the clearing, as its id stands for an owner that is
        // gone.
        Assert.True(gone.WaitForExit(LongBefore));

        // Stands for the test process of another run, which is still going.
        using Process alive = Process.Start("sleep", "30")!;
        // The two runs differ just in whether the process named in their folder still runs.
        string goneRun = Run(gone.Id);
        string liveRun = Run(alive.Id);
        using Process goneDisplay = Display(goneRun);
        using Process liveDisplay = Display(liveRun);

        // Started by the test process of a script that gave the tests the run's folder as their temporary one.
        using Process goneTestsDisplay = Display(Path.Combine(goneRun, "zelmoria-run-1-tests"));
        try
        {
            TestRun.ClearLeftovers(runs);
            Assert.False(Directory.Exists(goneRun));
            Assert.False(TestRun.IsRunning(goneDisplay.Id));
            Assert.False(TestRun.IsRunning(goneTestsDisplay.Id));
            Assert.True(File.Exists(Path.Combine(liveRun, "wine-1", "system.reg")));
            Assert.True(TestRun.IsRunning(liveDisplay.Id));
        }
        finally
        {
            // What should have survived is ended even when an assertion fails. The displays of the
            // gone run are left to ClearLeftovers.
            liveDisplay.Kill();
            alive.Kill();
        }

        string Run(int owner)
        {
            string run = Path.Combine(runs, $"zelmoria-run-{owner}-test");
            Directory.CreateDirectory(Path.Combine(run, "wine-1"));
            File.WriteAllText(Path.Combine(run, "wine-1", "system.reg"), "");
            return run;
        }

        static Process Display(string run)
        {
            // With -displayfd, Xvfb picks a free display number itself, so the three displays can
            // run side by side.
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-nolisten", "unix"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // This variable is what ties a display to its run; the three are started alike in all
            // else.
            start.Environment[TestRun.Variable] = run;
            return Process.Start(start)!;
        }
    }
}
