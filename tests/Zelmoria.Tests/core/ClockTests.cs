/*
 * Checks the calendar and the pace of the days: how day numbers become dates, how many frames a
 * day takes at each speed, what holds the clock, and how super speed runs out. It also covers the
 * layout after a resize and what is left on screen when a game is left or loaded. The hotel starts
 * paused, so a test that needs days to pass presses the run button or calls RunToDay, and then
 * compares the day, the report or the number of frames.
 */
namespace Zelmoria.Tests.Core;

public class ClockTests : HotelTest
{
    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(30, 1, 1, 30, 2)]
    [InlineData(31, 1, 2, 1, 3)]
    [InlineData(360, 1, 12, 30, 3)]
    [InlineData(361, 2, 1, 1, 4)]
    [InlineData(720, 2, 12, 30, 6)]
    [InlineData(721, 3, 1, 1, 7)]
    public void DayNumbersBecomeDates(int total, int year, int month, int day, int weekDay)
    {
        // The rows fit months of 30 days, years of 360 and a week that starts on day 1. Day 361 is
        // thus the first of year 2, and as 360 leaves 3 when divided by 7, its weekday is 4.
        TimeInfo date = GlobaleData.GetTimeInfo(total);
        Assert.Equal(new TimeInfo(total, year, month, day, weekDay), date);
        // The 30 is the day of the month to go to, not a number of days to add: 1-02-01 becomes
        // 1-02-30.
        Assert.Equal(
            date with { totalDay = 0, day = 30, weekDay = 0 },
            GlobaleData.GetTimeOffset(date, 30) with { totalDay = 0, weekDay = 0 });
    }

    [Fact]
    public void DurationsDoNotWrapAtADay() =>
        Assert.Equal(["01:01:01", "25:00:00"], [GlobaleData.TimeToStr(3661), GlobaleData.TimeToStr(90_000)]);

    [Theory]
    [InlineData(0, 41)]
    [InlineData(1, 20)]
    [InlineData(2, 11)]
    [InlineData(3, 9)]
    public void ADaysStepTakesItsFramesAndTheFirstOneAutosaves(int speedIndex, int frames)
    {
        Hotel.GetHotelInfo().JiaSuIndex = speedIndex;
        game.ClickPath("FuncUI/top/run");
        // The first step writes the autosave into slot 0, so waiting for that file counts the
        // frames of one day.
        Assert.Equal(frames, game.RunUntil(() => File.Exists(Hotel.GetFilePath(0))));
        game.Frames(2);
        Assert.Equal(["建立「海景酒店」.", "♢  1-01-01 ", "-----------------", "♢  1-01-02 "], Report);
    }

    [Theory]
    [InlineData("房间", "首页")]
    [InlineData("招聘", "返回")]
    [InlineData("加速", "确  定")]
    public void AnOpenPanelHoldsTheDayAndNothingIsCaughtUp(string open, string close)
    {
        game.ClickPath("FuncUI/top/run");
        game.Click(open);
        // Long enough for about twelve days at 41 frames each. If they were caught up after the
        // close, the day would be well past 2.
        game.Frames(500);
        Assert.Empty(Hotel.GameEventM.Events);
        game.Click(close);
        game.Frames(40);
        Assert.Equal(2, Hotel.Day);
    }

    [Fact]
    public void EveryPanelButTheMainScreenTheToastAndTheConsentHoldsTheDayAndLeavingHidesThemAll()
    {
        UIPanel[] panels = [.. Game.Instance.saferect.Children.SelectMany(layer => layer.Children).OfType<UIPanel>()];
        // With all panels hidden, each one can be shown alone, and the clock's answer depends on
        // that panel only.
        Array.ForEach(panels, panel => panel.Active = false);
        bool Holds(UIPanel panel)
        {
            panel.Active = true;
            bool isHeld = Game.Instance.IsClockHeld;
            panel.Active = false;
            return isHeld;
        }

        Assert.Equal(
            panels.Select(panel => panel.Name).Except(["FuncUI", "LogTextUI", "InitSDKUI"]),
            panels.Where(Holds).Select(panel => panel.Name));
        Array.ForEach(panels, panel => panel.Active = panel is not InitSDKUI);
        Game.Instance.BackToMainUI();
        Assert.Equal(["MainUI"], panels.Where(panel => panel.Active).Select(panel => panel.Name));
    }

    [Fact]
    public void SuperSpeedUsesUpItsDaysAndFallsBack()
    {
        game.Prepare(file => file.Day(11).Speed(index: 3, days: 2));
        game.RunToDay(12);
        // Of the two days of super speed one is left on day 12; by day 15 both are gone and the
        // speed is back from 5 to 1.
        Assert.Equal((5, 1), (Hotel.GetHotelInfo().GetSpeed(), Hotel.GetHotelInfo().GetJiaSuDay()));
        game.RunToDay(15);
        Assert.Equal((1, 0), (Hotel.GetHotelInfo().GetSpeed(), Hotel.GetHotelInfo().GetJiaSuDay()));
    }

    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1080, 2340, 0)]
    [InlineData(1536, 2048, 0.4944444)]
    [InlineData(900, 900, 0.8277778)]
    [InlineData(1920, 1080, 1)]
    public void TheCanvasIsFittedAgainAfterEveryResize(int width, int height, float match)
    {
        // The safe area ends a tenth below the top edge. At a height of 1920 it reaches up to
        // 1728, so the game's area must start 192 pixels down, give or take one.
        game.Stage.Resize(new ScreenMetrics(width, height, SafeBottom: 0, SafeTop: height * 9 / 10));
        game.Stage.UpdateLayout();
        Assert.Equal(match, game.Stage.Match, tolerance: 1e-6f);
        Assert.Equal(height / 10f, Game.Instance.saferect.Bounds.Y * game.Stage.Scale, tolerance: 1);
    }

    [Fact]
    public void LeavingOrLoadingAGameLeavesNoOverlayShowing()
    {
        Hotel.SaveFile(1);
        // The load goes first because it leaves a hotel on screen, in which the second round can
        // open its panels again.
        foreach (Action leave in new Action[] { () => Game.Instance.LoadGame(1), Game.Instance.BackToMainUI })
        {
            game.Click("成就");
            Game.Instance.ZhaoPingUI.Show();
            Game.Instance.ReportUI.Show();
            Game.Instance.TipsUI.Show("", "");
            Toast.Good("旧消息");
            leave();
            Assert.Single(Game.Instance.saferect.Children.SelectMany(layer => layer.Children), panel => panel.Active);
        }

        // The new hotel must start from its own values, with no line of the old one in its report.
        game.NewGame("东方");
        Assert.Equal(["建立「东方酒店」."], Report);
        Assert.Equal((1, 35, 400_000), (Hotel.Day, Hotel.GetTotalRoomCount(), Hotel.HotelMoney));
    }
}
