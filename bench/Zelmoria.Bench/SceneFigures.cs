using static Zelmoria.Bench.Figures;

namespace Zelmoria.Bench;

/// <summary>The figures of the scene at 540×960, with real files and a real log but no window.</summary>
internal static class SceneFigures
{
    public static void Print()
    {
        PrintReport();
        PrintScreens();
        PrintFiles();
        foreach (double scale in new[] { 0.5, 1, 2, 4 })
        {
            PrintSettlement(scale);
        }
    }

    public static void PrintCentury()
    {
        using LoggedGame logged = Start(file => Hotels.Thriving(file.Speed(index: 3, days: 99_999)));
        HeadlessGame game = logged.Host;
        Hotel.AddMoney(1_000_000_000);
        int lastDay = Hotel.Day + 100 * GlobaleData.YearNum;
        while (Hotel.Day < lastDay && !game.IsOnTitleMenu)
        {
            // Those who retire are replaced, so that the hotel stays in business.
            game.Prepare(file => file.CoreStaff(20));
            game.RunToDay(Hotel.Day + 5 * GlobaleData.YearNum);
            game.Paint();
        }

        Game.Instance.ReportUI.Show();
        game.Paint();
        Print(
            $"resident memory on day {Hotel.Day}, with the report of {Hotel.GetReportStr().Count} lines open",
            Process.GetCurrentProcess().ResidentMegabytes(),
            "MB");
    }

    private static void Print(string what, double value, string unit = "ms") => Figures.Print(what, value, unit);

    /// <summary>A game whose files and log are written off the frame, as in the real game.</summary>
    private static LoggedGame Start(Action<SlotFile> hotel)
    {
        var game = new HeadlessGame(writesInBackground: true);
        var log = new FileLog(Path.Combine(game.Files.Folder, "log.txt"));
        Device.Log = log;
        game.NewGame().Prepare(hotel).Paint();
        return new LoggedGame(game, log);
    }

    /// <summary>A game with the log that it writes to its folder, which is closed, as the window closes it, before the folder goes.</summary>
    private sealed class LoggedGame(HeadlessGame game, FileLog log) : IDisposable
    {
        public HeadlessGame Host => game;

        public void Dispose()
        {
            HeadlessGame.AwaitWrites();
            log.Dispose();
            game.Dispose();
        }
    }

    private static void Frame(HeadlessGame game)
    {
        game.Frames(1);
        game.Paint();
    }

    /// <summary>Repaints every screen again and again, scrolling whatever list it has.</summary>
    private static void PrintScreens()
    {
        using var game = new HeadlessGame();
        List<(string Screen, double Slowest)> screens = [];
        new Tour(game, screen =>
        {
            ScrollView? list = game.Stage.Input.NodeAt(game.Stage.Root.Bounds.Center)?.Closest<ScrollView>();
            (float offset, int frame) = (list?.Offset ?? 0, 0);
            screens.Add((screen, Repeat(screen == "video" ? 100 : 300, () =>
            {
                list?.Offset += frame++ / 50 % 2 == 0 ? 37 : -37;
                game.Stage.Invalidate();
                Frame(game);
            }).Percentile(99)));
            list?.Offset = offset;
        }).Run("large");
        foreach ((string screen, double slowest) in screens.OrderByDescending(entry => entry.Slowest).Take(3))
        {
            Print($"frame, 99th percentile, slowest screens: {screen}", slowest);
        }

        Print(
            "frame, 99th percentile, scrolling the staff list of the large hotel",
            screens.Single(entry => entry.Screen == "staff").Slowest);
    }

    /// <summary>
    /// Meant for a fresh process, so that the first autosave is as cold as a player's. On a slow disk every write takes a
    /// fifth of a second.
    /// </summary>
    public static void PrintMonths(bool onSlowDisk)
    {
        using LoggedGame logged = Start(Hotels.Large);
        HeadlessGame game = logged.Host;
        game.Files.WriteTime = onSlowDisk ? TimeSpan.FromMilliseconds(200) : TimeSpan.Zero;
        int lastDay = Hotel.Day + 6 * GlobaleData.MonthNum;
        List<double> frames = [];
        Game.TurnBased.IsPAUSE = false;
        while (Hotel.Day < lastDay)
        {
            if (game.IsAsking)
            {
                game.Dismiss();
            }

            frames.Add(Milliseconds(() => Frame(game)));
        }

        string disk = onSlowDisk ? ", on a disk that takes 200 ms a write" : "";
        Print($"frame, 99th percentile, large hotel at speed 5{disk}", frames.Percentile(99));
        Print($"longest frame in six months of the large hotel, autosaves included{disk}", frames.Max());
    }

    private static void PrintFiles()
    {
        using LoggedGame logged = Start(Hotels.Large);
        HeadlessGame game = logged.Host;
        int slot = 0;
        Print("large hotel: save, on the frame, median", Repeat(GlobaleData.MaxFileCount, () => Hotel.SaveFile(slot++)).Median());
        HeadlessGame.AwaitWrites();
        Print(
            "large hotel: save, until it is on disk, median",
            Repeat(GlobaleData.MaxFileCount, () =>
            {
                Hotel.SaveFile(--slot);
                HeadlessGame.AwaitWrites();
            }).Median());
        Print("large hotel: load, median", Repeat(9, () => Game.Instance.LoadGame(1)).Median());
        Repeat(GlobaleData.MaxFileCount, () => Hotel.AddFileCount());
        Print(
            "large hotel: list of 20 slots, median",
            Repeat(9, () => Open(game, () => Game.Instance.SaveFileUI.Show(SaveType.fetchFile))).Median());
    }

    private static void PrintSettlement(double scale)
    {
        using LoggedGame logged = Start(file => Hotels.Large(file, scale));
        List<double> days = Repeat(200, () =>
        {
            Hotel.DailySettlement();
            Hotel.NextDay();
        });
        Print($"daily settlement, {Hotel.GetTotalRoomCount()} rooms and {Hotel.GetTotalPeoPleCount()} staff, median", days.Median());
    }

    private static void PrintReport()
    {
        using LoggedGame logged = Start(Hotels.Thriving);
        HeadlessGame game = logged.Host;
        game.RunToDay(Hotel.Day + GlobaleData.YearNum);
        List<string> report = Hotel.GetReportStr();
        report.AddRange([.. Enumerable.Range(0, 100_000 - report.Count).Select(line => new string(report[line % report.Count]))]);
        ReportUI screen = Game.Instance.ReportUI;

        void OpenInFrame()
        {
            // As in the window, the frame of the click also runs the screen and paints it.
            screen.Show();
            Frame(game);
        }

        // The lines that the first opening leaves to measure are measured in the frames that follow it.
        double longest = Milliseconds(OpenInFrame);
        while (!screen.IsMeasured)
        {
            longest = Math.Max(longest, Milliseconds(() => Frame(game)));
        }

        Print("opening a report of 100,000 lines, first time: longest frame", longest);
        screen.Hide();
        Print("opening it again", Milliseconds(OpenInFrame));
    }

    private static void Open(HeadlessGame game, Action show)
    {
        show();
        game.Paint();
    }
}
