/*
 * Plays the game in a window on a virtual display and judges it by its saves, log, errors and exit
 * code. WindowDriver is given the process and the headless game together, so the twin must show
 * the same screen as the window; Restart puts it back at the start whenever a new process begins.
 * Each process gets Home as its data home, which is how a second one finds what the first saved.
 * SaveAndQuit ends a run and WithoutTime makes two saves comparable.
 */
using System.Text.RegularExpressions;

namespace Zelmoria.Tests.Desktop;

/// <summary>The real executable. The headless game is only its twin, which knows where the controls are.</summary>
public partial class WindowTests : SceneTest
{
    /// <summary>
    /// A subfolder of the twin's own folder, so that the two games' saves stay apart: the twin's
    /// slot 0 lies in the folder itself, the window's in home/Zelmoria.
    /// </summary>
    private string Home => Path.Combine(game.Files.Folder, "home");

    private string DataFolder => Path.Combine(Home, "Zelmoria");

    private string Autosave => File.ReadAllText(Path.Combine(DataFolder, "hotel_0.xml"));

    [LinuxFact]
    public void AHotelIsNamedStaffedRunForAMonthSavedAndLoadedInANewProcess()
    {
        using var display = new VirtualDisplay();
        game.Restart(SystemLanguage.ChineseSimplified);
        using (var first = new GameProcess(display, Home))
        {
            var window = new WindowDriver(display, first, game);
            window.Click("我已阅读并同意以上两份文件", "同意并继续", "新的游戏");
            window.Type("海景");
            window.Click("确  定");
            PlayAMonth(window, first);
            window.Click("音乐和音效");
            SaveAndQuit(window, first);
        }

        // Autosave reads the file afresh at each use, so the first text is kept before the second
        // process overwrites it.
        string saved = Autosave;
        Assert.Contains("hotelname=\"海景\"", saved);
        Assert.Matches("<people jobnumber=\"1\"", saved);

        game.Restart();
        using var second = new GameProcess(display, Home);
        var again = new WindowDriver(display, second, game);
        again.Click("读取存档");
        again.ClickRow("SaveFileUI/Scroll View", 0);
        again.Click(TextId.Load.Text(), "设置");
        SaveAndQuit(again, second);
        // The time alone should differ: this line proves that the second process did write the
        // slot, and the next that it changed nothing else.
        Assert.NotEqual(saved, Autosave);
        Assert.Equal(WithoutTime(saved), WithoutTime(Autosave));
    }

    [LinuxFact]
    public void TheWindowShowsTheIcon()
    {
        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home);
        process.WaitForWindow();
        Icons.AssertTheWindowShows(display, process, 32);
    }

    [LinuxFact]
    public void AtItsStartTheGameRemovesTheDraftsThatAnEarlierRunLeftUnfinished()
    {
        string slot = Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "hotel_2.xml");
        File.WriteAllText(slot, "<tobrin/>");
        File.WriteAllText(slot + ".tmp", "<tobrin name=\"half");
        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home);
        process.WaitForWindow();
        // The pattern matches both the save and its draft, so one result shows that the draft is
        // gone and the finished save was left alone.
        Assert.Equal([slot], Directory.GetFiles(DataFolder, "hotel_*"));
        Assert.Contains("Removed hotel_2.xml.tmp", process.Log);
    }

    [LinuxFact]
    public void WithoutASoundDeviceTheDeviceIsTriedOnceASessionAndSaidOnceInTheLog()
    {
        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home, ("LANG", "en_US.UTF-8"), ("SDL_AUDIO_DRIVER", "none-here"));
        var window = new WindowDriver(display, process, game);

        // The music starts with the title menu, and a row clicks.
        window.Click("读取存档");
        window.ClickRow("SaveFileUI/Scroll View", 0);
        window.AskToClose();
        Assert.Equal(0, process.WaitForExit());
        // The game asks for sound at least twice above, yet the line must occur exactly once.
        Assert.Equal(1, process.Log.AsSpan().Count("There is no sound"));
    }

    [LinuxFact]
    public void WithoutADisplayOrAFontItSaysWhatToInstall()
    {
        string noFonts = Path.Combine(game.Files.Folder, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");
        Assert.Contains("libx11-6", Complaint());
        Assert.Contains("fonts-noto-cjk", Complaint(("FONTCONFIG_FILE", noFonts)));

        // Neither run has a display, yet the second must still name the font package, so a missing
        // display may not hide missing fonts.
        string Complaint(params (string, string)[] environment)
        {
            using var process = new GameProcess(display: null, Home, environment);
            Assert.Equal(1, process.WaitForExit());
            return process.Errors;
        }
    }

    [LinuxFact]
    public void ManagingAHotelInTheWindowEndsInTheSameSaveAsWithoutOne()
    {
        game.NewGame().Prepare(Hotels.Thriving);
        Hotel.AddMoney(100_000_000);
        Achievements.DailySettlement(Hotel.Day);
        // Saved last, so that the money and the settled achievements are in the file that both
        // games start from.
        Hotel.SaveGame();
        Directory.CreateDirectory(DataFolder);
        // Copies the files of the top folder only, so Home, which lies inside it, is not copied
        // into itself.
        Array.ForEach(Directory.GetFiles(game.Files.Folder), file => File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file))));
        game.Restart();

        using var display = new VirtualDisplay();
        using var process = new GameProcess(display, Home, ("LANG", "en_US.UTF-8"));
        var window = new WindowDriver(display, process, game);
        window.Click("读取存档");
        window.ClickRow("SaveFileUI/Scroll View", 0);
        window.Click(TextId.Load.Text(), "房间");
        BuildAndStaff(window);

        window.Click(game.Find<Node>("FuncUI/top/hotel/editname"));
        window.Type("2");
        window.Click("确  定");
        window.WatchVideo("确  定");
        window.Click("资产");
        window.Click(game.Find<Node>("ZiChanUI/list/content/car/Panel/0/card"));
        window.Click("购买", "成就");
        window.ClickRow("ChengJiuUI/list", 0);
        window.Click("首页", "日志", "返回", "评级", "经营指南", "返回", "存档");
        window.ClickRow("SaveFileUI/Scroll View", 1);
        window.Click("返回", "设置");
        SaveAndQuit(window, process);
        Assert.Contains("hotelname=\"海景2\"", File.ReadAllText(Path.Combine(DataFolder, "hotel_1.xml")));
        // Slot 0 of the twin is held against slot 0 of the window, so every step above must have
        // had the same effect in both.
        Assert.Equal(WithoutTime(File.ReadAllText(Hotel.GetFilePath(0))), WithoutTime(Autosave));
    }

    private static void BuildAndStaff(WindowDriver window)
    {
        const string Rooms = "RoomUI/Scroll View";
        const string Departments = "DepartmentUI/Scroll View";
        window.ClickRow(Rooms, 0, "Panel/btn1");
        window.Click("直接升级");
        window.ClickRow(Rooms, 1, "Panel/btn2");
        window.Click("+10");
        window.WatchVideo("视频扩建");
        // A click lands on a pixel of the window, so the unlock button has to be in view first.
        window.ScrollDown(notches: 4);
        window.Click("解锁商务大床房", "确  定", "部门");
        window.ClickRow(Departments, 0, "Panel/btn1");
        window.WatchVideo("视频培训");
        window.ClickRow(Departments, 1, "Panel/btn2");
        window.Click("一键招聘", "确  定", "返回");
        window.ClickRow(Departments, 2, "Panel/btn3");
        window.ClickRow("DepartmentUI/fireUI/fireList", 1, "fireBtn");
        window.Click("赔偿解雇");
    }

    /// <summary>
    /// Drops the two attributes only where they stand side by side in this order: from &lt;a
    /// time="x" time2="12" b="1"&gt; it leaves &lt;a b="1"&gt;. Everything else in a save is
    /// compared exactly.
    /// </summary>
    private static string WithoutTime(string save) => Regex.Replace(save, " time=\"[^\"]*\" time2=\"\\d+\"", "");

    /// <summary>
    /// The settings screen must be open. It returns only after the process has ended with 0, so the
    /// caller can then read a finished save.
    /// </summary>
    private static void SaveAndQuit(WindowDriver window, GameProcess process)
    {
        window.Click(TextId.SaveAndQuit.Text(), TextId.Ok.Text());
        Assert.Equal(0, process.WaitForExit());
    }

    /// <summary>Runs two campaigns for a month, pays its bill, hires who has come, and ends on the settings screen.</summary>
    private void PlayAMonth(WindowDriver window, GameProcess process)
    {
        window.Click("招聘", "社会招聘", "确  定", "名校招聘", "确  定", "返回", "加速");
        window.Click(game.Find<Node>("JiaSuSet/plane/Panel2/Panel2/Toggle1"));
        window.Click("确  定");
        window.Click(game.Find<Node>("FuncUI/top/run"));
        window.AnswerDialogsUntilDay(31);
        Assert.Contains("event_payoff", process.Log);

        // A dialog may get in the way at any moment, until a page that holds the clock is open.
        Vector2 recruit = game.PixelOf(game.Control("招聘"));
        // The recruiting page was already opened at the start of the month, so only what is logged
        // from here on may count as its opening.
        int logged = process.Log.Length;
        process.WaitUntil(() =>
        {
            window.AnswerDialog();
            window.ClickAt(recruit);
            return process.Log[logged..].Contains("all ison");
        });

        // The twin needs applicants of its own for its buttons to work, and an autosave for its slot list.
        game.RunToDay(25);
        // This click moves the twin alone, as the window is on the recruiting page already; from
        // the next line on both go together again.
        game.Click("招聘");
        window.Click("一键招聘", "确  定");
        window.Click("返回");
        window.OpenSettings();
    }
}
