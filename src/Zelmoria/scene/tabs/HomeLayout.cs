/*
 * Builds the home screen around a FuncUI: a status bar on top, a tab bar at the bottom, and
 * between them the chart list with a strip of shortcut buttons on its right. List and strip share
 * the anchor betweenBars, which keeps both clear of the bars. The status labels are laid out
 * without text and are known by their names. Chart places its axis labels through the LineChat's
 * own Plot, so they follow the line when its size changes.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class HomeLayout
{
    private const float StripWidth = 136;
    private const float ChartHeight = 264;

    /// <summary>
    /// The position becomes the tab's name, fun0 to fun5, and the number passed to ClickFunc, so
    /// inserting a tab shifts the numbers of those after it.
    /// </summary>
    private static readonly (string Title, Artwork Icon)[] Tabs =
    [
        ("首页", Icons.Home), ("房间", Icons.Bed), ("部门", Icons.Departments), ("成就", Icons.Trophy), ("设置", Icons.Sliders), ("资产", Icons.Gem),
    ];

    public static FuncUI Build()
    {
        var screen = new FuncUI();
        Anchor betweenBars = Fill(TopBarHeight, TabBarHeight);
        return screen.InColumn().With(
            List("Scroll View", ChartHeight, _ => Chart()).At(Fill(0, StripWidth + 4), betweenBars),
            Strip(screen).At(End(0, StripWidth), betweenBars),
            TopBar(screen),
            new Grid(TabBarHeight, spacing: 0).Named("down").At(Fill(), End(0, TabBarHeight))
                .With(Backdrop(BarColor))
                .With(Tabs.Select((tab, index) => Tab(index, tab.Title, tab.Icon, () => screen.ClickFunc(index)))));
    }

    /// <summary>
    /// The -62 puts the pencil outside the hotel name, starting 4 past the right edge of that line,
    /// though it is a child of it. The play and pause icons occupy one spot in the run button and
    /// have names so that either can be shown alone.
    /// </summary>
    private static Node TopBar(FuncUI screen) => new Node().Named("top").At(Fill(), Start(0, TopBarHeight)).With(
        Backdrop(BarColor),
        Line("hotel", 36, Bright, isBold: true).At(Start(Margin, 400), Start(14, 56)).With(
            IconButton("editname", Icons.Pencil, screen.EditNameClick, Teal).At(End(-62, 58), Center(58))),
        Line("level", BodyText, Gold, TextAlign.Right).At(End(Margin, 204), Start(14, 56)),
        Line("totalMoney", 28, Bright).At(Start(Margin, 672), Start(72, 44)),
        Line("shengwang").At(Start(Margin, 480), Start(118, 42)),
        Line("speed", BodyText, Teal, TextAlign.Right).At(End(128, 60), Start(118, 42)),
        Line("time", 24).At(Start(Margin, 326), Start(162, 40)),
        Line("week", 24).At(Start(358, 80), Start(162, 40)),
        Line("pause", 24).At(Start(452, 148), Start(162, 40)),
        SolidButton("run", "", screen.RunClick).At(End(Margin, 88), Start(120, 82)).With(
            Icon(Icons.Play, Ground).Named("play").At(Center(52), Center(52)),
            Icon(Icons.Pause, Ground).Named("pause").At(Center(52), Center(52))));

    /// <summary>
    /// The icon is the button's Target as well as a child, so it is made before the button.
    /// </summary>
    private static Button Tab(int index, string title, Artwork artwork, Action click)
    {
        Image icon = Icon(artwork, Plain).At(Center(44), Start(18, 44));
        return new Button(click) { Name = $"fun{index}", Target = icon }
            .With(icon, Centered("Text", 24).Saying(title).At(Fill(), Start(64, 36)));
    }

    private static ScrollView Strip(FuncUI screen) => new ScrollView(new Column { Padding = 15, Spacing = 12 }.With(
        StripButton("recruit", "招聘", Icons.Person, screen.ZhaoPingClick, height: 132).With(
            Centered("status", 20, Gold).At(Fill(4), Start(94, 28))),
        StripButton("rating", "评级", Icons.Star, screen.OtherClick),
        StripButton("report", "日志", Icons.Page, screen.ReportClick),
        StripButton("speed", "加速", Icons.FastForward, screen.JiaSuClick),
        StripButton("save", "存档", Icons.Save, screen.SaveFileClick),
        StripButton("load", "读档", Icons.Load, screen.FetchFileClick))).Named("ui");

    /// <summary>
    /// The strip's column pads by 15. The -15 on the left takes that back, so the button starts at
    /// the strip's edge, and Margin - 15 brings the space on the right to Margin.
    /// </summary>
    private static Button StripButton(string name, string title, Artwork icon, Action click, float height = 108) =>
        CardButton(name, click).At(Fill(-15, Margin - 15), Start(0, height)).With(
            Icon(icon, Teal).At(Center(42), Start(16, 42)),
            Centered("Text", 24).Saying(title).At(Fill(), Start(60, 36)));

    private static IEnumerable<Node> Chart()
    {
        // Made before the labels, because Plot can place them only once size, offset and
        // subdivisions are set. The plot's top, 44 + 164 = 208, stays below the title in a row of
        // 264.
        var chart = new LineChat
        {
            Name = "linechat",
            width = 428,
            height = 164,
            offset = new Vector2(82, 44),
            subdivisions = new Vector2(GlobaleData.MonthNum + 1, 11),
            axlelineWidth = 1.5f,
            datalineWidth = 1.7f,
            axleColor = Muted,
            lineColor = Teal,
        };
        yield return Card();
        yield return Line("title", 24, Bright).At(Fill(20), Start(12, 40));
        yield return chart;
        foreach (int percent in new[] { 0, 50, 100 })
        {
            // The axis counts in tens of percent: 50 % is plotted at 5, and 100 % at 10, one short
            // of the 11 subdivisions.
            float y = chart.Plot(new Vector2(0, percent / 10f)).Y;
            // Taking off 14, half the label's height, puts its middle level with the value.
            yield return Line("", 18, Muted, TextAlign.Right).Saying($"{percent}%").At(Start(8, 64), End(y - 14, 28));
        }

        for (int day = 5; day <= GlobaleData.MonthNum; day += 5)
        {
            // Days count from 0 on the axis, so day 5 is plotted at 4. Taking off 28, half the
            // label's width, centres it on that point.
            yield return Centered("", 18, Muted).Saying($"{day}日").At(Start(chart.Plot(new Vector2(day - 1, 0)).X - 28, 56), End(12, 28));
        }
    }
}
