namespace Zelmoria.Tests.Screens;

public class ReportTests : HotelTest
{
    /// <summary>Where the view is while the rest of the report is measured.</summary>
    public enum Place
    {
        Bottom,
        Middle,
        Top,
    }

    private const float Gap = 25;
    private const float Inset = 10;
    private const float WheelStep = 110;

    /// <summary>How exactly positions compare: far down a long report, a float keeps only so much of a fraction.</summary>
    private const float Tolerance = 0.05f;

    private static ReportUI Screen => Game.Instance.ReportUI;

    private ScrollView View => game.Find<ScrollView>("ReportUI/list0");

    /// <summary>The scroll bar's track, in pixels, at a share of the way down.</summary>
    private Vector2 Bar(float share) =>
        new Vector2(View.Bounds.Right - 4, View.Bounds.Y + (share * View.Bounds.Height)) * game.Stage.Scale;

    [Theory]
    [InlineData(Place.Bottom)]
    [InlineData(Place.Middle)]
    [InlineData(Place.Top)]
    public void ALongReportShowsAtOnceAndNothingInViewMovesWhileTheRestIsMeasured(Place place)
    {
        Write(LongReport(ReportUI.LinesPerFrame * 5 / 2));
        game.Click("日志");
        Assert.Equal((Report.Count - 1, View.MaxOffset), (Shown()[^1].Line, View.Offset));
        if (place != Place.Bottom)
        {
            game.Drag(Bar(0.5f), Bar(place == Place.Top ? -1 : 0.5f));
        }

        Assert.False(Screen.IsMeasured);
        if (place == Place.Top)
        {
            Assert.Equal((0, View.Content.Bounds.Y + Inset), (Shown()[0].Line, Shown()[0].Label.Bounds.Y));
        }

        while (!Screen.IsMeasured)
        {
            Moves(0, () => game.Frames(1));
        }

        WalkFromTheTop();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.00026f)]
    [InlineData(0.00124f)]
    public void WhileTheReportIsMeasuredTheWheelAndADragMoveItWithoutAJumpAllTheWayToTheTop(float share)
    {
        Write(LongReport(ReportUI.LinesPerFrame * 5 / 2));
        game.Click("日志");
        View.Offset = share * View.MaxOffset;
        AssertWhole();
        for (int turn = 0; turn < 5 && View.Offset > 0; turn++)
        {
            WheelUp(1);
        }

        // The frames between measure the lines above the view, and those under the pointer stay under it.
        Vector2 grip = View.Bounds.Center * game.Stage.Scale;
        while (!Screen.IsMeasured)
        {
            game.Stage.Input.PointerDown(grip);
            foreach (float up in new[] { 80f, 160f })
            {
                Moves(-80 / game.Stage.Scale, () => game.Stage.Input.PointerMove(grip - new Vector2(0, up)));
                Moves(0, () => game.Frames(1));
            }

            game.Stage.Input.PointerUp(grip - new Vector2(0, 160));
        }

        while (View.Offset > 0)
        {
            WheelUp(5);
        }

        Assert.Equal((0, View.Content.Bounds.Y + Inset), (Shown()[0].Line, Shown()[0].Label.Bounds.Y));
    }

    [Fact]
    public void LinesAddedOpenOrClosedJoinTheReportAndAClearedOneStartsAfresh()
    {
        Write(LongReport(ReportUI.LinesPerFrame * 3 / 2));
        Report[0] += new string('长', 59);
        game.Click("日志");
        game.Frames(2);
        Report.AddRange(LongReport(Report.Count + 3)[Report.Count..]);
        Moves(0, () => game.Frames(1));
        game.Wheel(View, -float.MaxValue);
        Assert.Equal(Report.Count - 1, Shown()[^1].Line);

        game.Click("返回");
        Report.AddRange(LongReport(Report.Count + 50)[Report.Count..]);
        game.Click("日志");
        Assert.Equal(Report.Count - 1, Shown()[^1].Line);
        game.RunUntil(() => Screen.IsMeasured);
        WalkFromTheTop();

        game.Click("返回");
        Game.Instance.BackToMainUI();
        Screen.Show();
        Assert.Equal((true, 0, 0), (game.IsShowing("ReportUI/des"), ShownLabels().Count, View.MaxOffset));
        Screen.Hide();
        game.NewGame("东方");
        game.Click("日志");
        Label founding = Assert.Single(ShownLabels());
        Assert.Equal(
            ("建立「东方酒店」.", View.Content.Bounds.Y + Inset, MathF.Ceiling(founding.HeightOf(founding.Text, founding.Bounds.Width))),
            (founding.Text, founding.Bounds.Y, founding.Bounds.Height));
    }

    /// <summary>Lines of one to three rows, each of which says its number. As in a hotel's report, later lines tend to be longer.</summary>
    private static string[] LongReport(int count) =>
        [.. Enumerable.Range(0, count).Select(line => $"第{line}行{new string('长', line * 7 % 60 * line / count)}")];

    private static void Write(string[] lines)
    {
        Report.Clear();
        Report.AddRange(lines);
    }

    private List<Label> ShownLabels()
    {
        game.Stage.UpdateLayout();
        return [.. View.Content.Children.Cast<Label>().Where(label => label.Active)];
    }

    /// <summary>The lines that have labels, from the top, each with its number.</summary>
    private List<(int Line, Label Label)> Shown() =>
        [.. ShownLabels().Select(label => (int.Parse(label.Text[1..label.Text.IndexOf('行')]), label)).OrderBy(shown => shown.Item1)];

    /// <summary>
    /// Checks that the view is covered by whole lines in order, each as tall as its own text and 25 below the one before,
    /// from one that begins above the view, or the first line, to one that reaches below it, or the last line.
    /// </summary>
    private void AssertWhole()
    {
        List<(int Line, Label Label)> shown = Shown();
        Assert.All(shown, line => Assert.Equal(MathF.Ceiling(line.Label.HeightOf(line.Label.Text, line.Label.Bounds.Width)), line.Label.Bounds.Height));
        Assert.All(shown.Zip(shown.Skip(1)), pair =>
        {
            Assert.Equal(pair.First.Line + 1, pair.Second.Line);
            Assert.Equal(Gap, pair.Second.Label.Bounds.Y - pair.First.Label.Bounds.Bottom, Tolerance);
        });
        Label first = shown[0].Label;
        Assert.True(shown[0].Line == 0 ? first.Bounds.Y == View.Content.Bounds.Y + Inset : first.Bounds.Y < View.Bounds.Y);
        Assert.True(shown[^1].Line == Report.Count - 1 || shown[^1].Label.Bounds.Bottom + Gap > View.Bounds.Bottom);
    }

    /// <summary>Does something, and checks that every line that stays in view moved down the screen by <paramref name="by"/>.</summary>
    private void Moves(float by, Action action)
    {
        Dictionary<int, float> before = Shown().ToDictionary(shown => shown.Line, shown => shown.Label.Bounds.Y);
        action();
        List<(int Line, Label Label)> stayed = [.. Shown().Where(shown => before.ContainsKey(shown.Line))];
        Assert.NotEmpty(stayed);
        Assert.All(stayed, shown => Assert.Equal(before[shown.Line] + by, shown.Label.Bounds.Y, Tolerance));
        AssertWhole();
    }

    /// <summary>Turns the wheel up, and checks that the lines move with it as far as the top allows.</summary>
    private void WheelUp(int notches) => Moves(Math.Min(notches * WheelStep, View.Offset), () => game.Wheel(View, notches));

    /// <summary>Looks at every stretch of the report, from the top down.</summary>
    private void WalkFromTheTop()
    {
        game.Wheel(View, float.MaxValue);
        for (AssertWhole(); View.Offset < View.MaxOffset; AssertWhole())
        {
            View.Offset += View.Bounds.Height;
        }

        Assert.Equal(Report.Count - 1, Shown()[^1].Line);
    }
}
