using System.Text.RegularExpressions;

namespace Zelmoria.Tests.Desktop;

/// <summary>The real executable. The headless game is only its twin, which knows where the controls are.</summary>
public class WindowTests : SceneTest
{
    private string Home => Path.Combine(game.Files.Folder, "home");

    private string Autosave => File.ReadAllText(Path.Combine(Home, "Zelmoria", "hotel_0.xml"));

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

        string saved = Autosave;
        Assert.Contains("hotelname=\"海景\"", saved);
        Assert.Matches("<people jobnumber=\"1\"", saved);

        game.Restart();
        using var second = new GameProcess(display, Home);
        var again = new WindowDriver(display, second, game);
        again.Click("读取存档");
        again.Click(game.Rows("SaveFileUI/Scroll View")[0].Find("card"));
        again.Click(TextId.Load.Text(), "设置");
        SaveAndQuit(again, second);
        Assert.NotEqual(saved, Autosave);
        Assert.Equal(WithoutTime(saved), WithoutTime(Autosave));
    }

    [LinuxFact]
    public void WithoutADisplayOrAFontItSaysWhatToInstall()
    {
        string noFonts = Path.Combine(game.Files.Folder, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");
        foreach (((string, string)[] environment, string package) in new ((string, string)[], string)[] { ([], "libx11-6"), ([("FONTCONFIG_FILE", noFonts)], "fonts-noto-cjk") })
        {
            using var process = new GameProcess(display: null, Home, environment);
            Assert.Equal(1, process.WaitForExit());
            Assert.Contains(package, process.Process.StandardError.ReadToEnd());
        }
    }

    private static string WithoutTime(string save) => Regex.Replace(save, " time=\"[^\"]*\" time2=\"\\d+\"", "");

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
        process.WaitUntil(() =>
        {
            window.AnswerDialog();
            return process.Log.Contains("更新日常工作= 31");
        });
        Assert.Contains("event_payoff", process.Log);

        // A dialog may get in the way at any moment, until a page that holds the clock is open.
        Vector2 recruit = game.PixelOf(game.Control("招聘"));
        int logged = process.Log.Length;
        process.WaitUntil(() =>
        {
            window.AnswerDialog();
            window.ClickAt(recruit);
            return process.Log[logged..].Contains("all ison");
        });

        // The twin needs applicants of its own for its buttons to work, and an autosave for its slot list.
        game.RunToDay(25);
        game.Click("招聘");
        window.Click("一键招聘", "确  定");
        window.ClickAt(game.PixelOf(game.Control("返回")));
        game.Click("返回");
        Vector2 settings = game.PixelOf(game.Control("设置"));
        game.Click("设置");
        Vector2 button = game.PixelOf(game.Control(TextId.SaveAndReturn.Text())) with { X = 100 };
        process.WaitUntil(() =>
        {
            window.AnswerDialog();
            window.ClickAt(settings);
            return window.IsUncovered && window.ColorAt(button) == Theme.Teal;
        });
    }
}
