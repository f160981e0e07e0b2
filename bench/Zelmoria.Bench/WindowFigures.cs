/*
 * Measures the built game from outside, as a process in a window on a virtual display, and prints
 * its start time, idle load, memory and slow frames. A headless twin in this process first writes
 * a large hotel to the autosave slot, under the same home folder that every started game is given.
 * One game is then clicked through loading and running that save, with the twin helping to find
 * what to click, and its progress is read from its log.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelmoria.Bench;

/// <summary>The figures of the real executable in a real window, under Xvfb.</summary>
internal static class WindowFigures
{
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    public static void Print()
    {
        string home = TestRun.CreateFolder("home");
        using var display = new VirtualDisplay();
        using var twin = new HeadlessGame(folder: Path.Combine(home, Settings.GameTitle));
        InitSDKUI.SetXieYiState(true);
        twin.NewGame().Prepare(Hotels.Large);
        Hotel.SaveFile(GameDataManager.AutosaveSlot);
        twin.Restart();

        Figures.Print(
            "start to title menu, median of 9",
            Enumerable.Range(0, 9).Select(_ => TimeStart(display, home)).ToList().Median(),
            "ms");

        using (var game = new GameProcess(display, home))
        {
            var window = new WindowDriver(display, game, twin);
            PrintIdle("on the title menu", game.Process);
            window.Click("读取存档");
            window.ClickRow("SaveFileUI/Scroll View", 0);
            window.Click(TextId.Load.Text());
            PrintIdle("paused, large hotel", game.Process);

            // Hotel.Day is this process's own state, not the window's, so the target holds only
            // while both are on the same save. With a month of 30 days, day 5 would give 65.
            int lastDay = Hotel.Day + 2 * GlobaleData.MonthNum;
            // Taken before the click, so that slow frames of starting and loading stay out of the
            // count.
            int runStart = game.Log.Length;
            window.Click(twin.Find<Node>("FuncUI/top/run"));
            game.WaitUntil(() =>
            {
                window.AnswerDialog();
                return game.Log.Contains($"更新日常工作= {lastDay}");
            });
            Figures.Print("resident memory of the window, large hotel, after two months", game.Process.ResidentMegabytes(), "MB");
            List<double> slow =
            [
                // Painting, logic and the handling of input, from the click that starts the clock on.
                .. Regex.Matches(game.Log[runStart..], @"slow frame: \w+ took ([\d.]+) ms")
                    .Select(found => double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)),
            ];
            Figures.Print("frames over 16.7 ms in the window, two months of the large hotel at speed 5", slow.Count, "");
            // Max throws on an empty list; the 0 stands in when no frame was slow.
            Figures.Print("the longest of them", slow.DefaultIfEmpty(0).Max(), "ms");
        }

        Directory.Delete(home, recursive: true);
    }

    /// <summary>
    /// The elapsed time is read before the game is disposed, so closing it is not counted.
    /// </summary>
    private static double TimeStart(VirtualDisplay display, string home)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display, home);
        game.WaitForWindow();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static void PrintIdle(string where, Process game)
    {
        // The runtime is still optimising code for a moment after anything new has run.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        // Process caches its figures, so each reading needs a Refresh first.
        game.Refresh();
        TimeSpan before = game.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        game.Refresh();
        // Half a second of processor time over the 10 seconds gives 5; several busy threads can
        // exceed 100.
        Figures.Print($"idle {where}", 100 * ((game.TotalProcessorTime - before) / IdleTime), "% of a core");
        Figures.Print($"resident memory of the window {where}", game.ResidentMegabytes(), "MB");
    }
}
