/*
 * Checks the main screen and what opens from it: the top bar, the charts, renaming, the report and
 * the achievements. Each test acts through the buttons, lets days or frames pass where the result
 * needs them, and compares the labels with Hotel and Report. Small local functions read the screen
 * again at every call, so that before and after can be compared.
 */
namespace Zelmoria.Tests.Screens;

public class HomeTests : HotelTest
{
    [Fact]
    public void TheTopBarAndTheChartsFollowTheHotel()
    {
        string[] Bar() =>
            [.. new[] { "level", "totalMoney", "shengwang", "speed", "time", "week" }.Select(name => game.TextAt($"FuncUI/top/{name}"))];
        Assert.Equal(["星级: 一星", "总资金: ¥400,000  (40万)", "声望: 100 / 110", "x1", "1年01月01日 (总天数1)", "星期一"], Bar());
        Assert.Equal((false, true), (game.IsShowing("FuncUI/down/fun5"), game.IsShowing("FuncUI/top/run/play")));

        // Starts one day early, so that the bar is checked after a day has really been played.
        game.Prepare(file => file.Day(359).Stars(8).Money(9999).Speed(index: 2, days: 9)).RunToDay(360);
        // A year has twelve months of 30 days, so day 360 is 12月30日. Day 1 is a Monday and 360 =
        // 51 * 7 + 3, which gives a Wednesday. Below 10,000 the short form in brackets is left
        // out.
        Assert.Equal(["星级: 八星(全球第一)", "总资金: ¥9,999", "声望: 100 / 4000", "x4", "1年12月30日 (总天数360)", "星期三"], Bar());
        Assert.Equal((true, false), (game.IsShowing("FuncUI/down/fun5"), game.IsShowing("FuncUI/top/pause")));

        LineChatinfo Chart() => (LineChatinfo)game.Rows("FuncUI/Scroll View")[0].CellData!;
        Assert.Equal(("单人间入住率(总共10间)", 29), (Chart().title, Chart().count));
        game.Click("首页");
        // Pressing the tab again must not add points to the chart.
        Assert.Equal(29, Chart().count);
    }

    [Fact]
    public void RenamingTakesAWatchedVideo()
    {
        game.ClickPath("FuncUI/top/hotel/editname");
        // Confirming without a new name ends the renaming and lets the clock run again.
        game.Click(TextId.Ok);
        Assert.False(Game.Instance.IsClockHeld);

        game.ClickPath("FuncUI/top/hotel/editname");
        game.Type("如意");
        game.Click(TextId.Ok);
        // Turning down the video keeps the typed name, so two confirmations lead back to the
        // video. The hotel keeps its old name until the video has been watched.
        game.ClickPath("PopBox/plane/close");
        game.Click(TextId.Ok, TextId.Ok);
        Assert.Equal("海景", Hotel.HotleName);
        game.WatchVideo();
        Assert.Equal(("如意酒店", "酒店更名为「如意酒店」", false), (game.TextAt("FuncUI/top/hotel"), Report[^1], Game.Instance.IsClockHeld));
    }

    [Fact]
    public void TheReportOpensAtItsNewestLinesAndStartsAfreshWithANewGame()
    {
        ScrollView view = game.Find<ScrollView>("ReportUI/list0");
        // Opens the report, checks the gap of 25 between neighbours, and closes it again. Bounds
        // are valid only after UpdateLayout.
        List<Label> Open()
        {
            game.Click("日志");
            game.Stage.UpdateLayout();
            List<Label> shown = [.. view.Content.Children.Cast<Label>().Where(line => line.Active)];
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(25, pair.Second.Bounds.Y - pair.First.Bounds.Bottom));
            game.Click("返回");
            return shown;
        }

        Report.AddRange(Enumerable.Range(0, 1000).Select(line => $"第{line}行{new string('长', line % 60)}"));
        // Only the lines near the view get labels, not all thousand.
        Assert.InRange(Open().Count, 5, 25);
        Report.Add("最新");
        Assert.Equal("最新", Open()[^1].Text);

        Game.Instance.BackToMainUI();
        game.NewGame("东方");
        Assert.Equal("建立「东方酒店」.", Assert.Single(Open()).Text);
    }

    [Fact]
    public void AnAchievementIsReportedOnceAndPaysOnceInALifetime()
    {
        void Claim()
        {
            game.Click("成就");
            game.ClickRow("ChengJiuUI/list", record => record.GetName() == "政商精英");
        }

        game.Prepare(file => file.Day(11).Stars(2));
        Claim();
        // The claim on day 11 pays nothing, as the achievement is unlocked only when days pass.
        Assert.Equal(("已完成:0/30", 400_000), (game.TextAt("ChengJiuUI/num"), Hotel.HotelMoney));
        game.Click("返回");
        game.RunToDay(13);
        Assert.Single(Report, "解锁成就「政商精英」");
        Claim();
        // The second claim must not pay again: 400,000 + 20,000 is reached once.
        Claim();
        Assert.Equal(("领取「政商精英」成功！", 420_000), (game.Toast, Hotel.HotelMoney));

        game.Restart();
        game.NewGame();
        Claim();
        // The claim outlives the hotel: a new game still counts it as done and gets no second
        // 20,000.
        Assert.Equal(("已完成:1/30", 400_000), (game.TextAt("ChengJiuUI/num"), Hotel.HotelMoney));
    }
}
