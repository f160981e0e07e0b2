/*
 * Builds the achievements tab around a ChengJiuUI, which finds title, num and list by name and
 * fills the rows through name, text1, finish and get. Renaming one of these nodes here means
 * renaming it there.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class AchievementLayout
{
    public static ChengJiuUI Build()
    {
        var screen = new ChengJiuUI();
        return screen.AsTabPage(
            screen.BackClick,
            Heading("title"),
            Line("num", BodyText, Gold, TextAlign.Right).InHeader(right: 156, width: 200),
            List("list", rowHeight: 176, Row));
    }

    /// <summary>
    /// The two medals lie on the same spot: the muted one is part of each row, and ChengJiuUI
    /// switches on the gold one for a finished achievement. The get frame marks a waiting reward,
    /// but the click belongs to the card.
    /// </summary>
    private static Node[] Row(Func<int, Action> click) =>
    [
        CardButton("card", click(0)),
        Medal("", Muted.WithAlpha(0.5f)),
        Medal("finish", Gold).With(Centered("", 20, Gold).Saying(TextId.Finished.Text()).At(Fill(), End(6, 30))),
        Line("name", 30, Bright, isBold: true).At(Fill(152, 160), Start(14, 44)),
        Line("text1", 23).At(Fill(152, 16), Fill(60, 14)),
        new Box { Name = "get", Color = Gold, Radius = CardRadius, Outline = 3 }
            .With(Badge("", "点击领取", Gold).At(End(16, 120), Start(16, 42))),
    ];

    private static Box Medal(string name, Color color) => new Box { Name = name, Color = BarColor, Radius = CardRadius }
        .At(Start(16, 116), Center(132))
        .With(Icon(Icons.Trophy, color).At(Center(72), Start(22, 72)));
}
