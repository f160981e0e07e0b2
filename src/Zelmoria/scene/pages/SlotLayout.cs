/*
 * Builds the save slot page around a SaveFileUI, with an empty title and a list of rows 180 high.
 * Row lays out the nodes for all states of a slot at once, from empty and damaged to locked, and
 * many of them overlap. A row therefore reads properly only once the nodes that don't apply are
 * switched off by name.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class SlotLayout
{
    /// <summary>
    /// Clears the picture box, which spans 16 to 112 from the left, with 16 to spare.
    /// </summary>
    private const float TextLeft = 128;

    public static SaveFileUI Build()
    {
        var screen = new SaveFileUI();
        return screen.AsPage("", screen.BackClick, List("Scroll View", rowHeight: 180, Row));
    }

    private static Node[] Row(Func<int, Action> click) =>
    [
        CardButton("card", click(SaveFileUI.Choose)),
        Line("text1", SmallText, Bright).At(Fill(TextLeft, 84), Fill(12)),
        Line("text2", 20, Muted, TextAlign.Right).At(End(20, 280), End(20, 62)),
        Note("empty", "空存档", Muted),
        Note("damaged", LgManager.SaveDamaged, Red),
        Note("unreadable", LgManager.SaveUnreadable, Gold),
        Line("saving", 22, Gold, TextAlign.Right).Saying(LgManager.SlotBeingSaved).At(End(20, 280), End(20, 30)),
        IconButton("del", Icons.Trash, click(SaveFileUI.Delete)).At(End(10, 60), Start(10, 60)),
        CardButton("unlock", click(SaveFileUI.Unlock)).With(
            Icon(Icons.Lock, Teal).At(Start(TextLeft, 40), Center(40)),
            Line("Text", 28, Teal).Saying("看视频解锁新的存档位").At(Fill(TextLeft + 52, Margin), Fill()),
            Line("countUnknown", 22, Gold).Saying(LgManager.SlotCountUnreadable).At(Fill(TextLeft, Margin), End(14, 30))),
        new Box { Name = "Image", Color = BarColor, Radius = CardRadius }
            .At(Start(16, 96), Center(96)).With(Centered("biaoji", 32, Teal, isBold: true)),
        Badge("new", "最新", Gold).At(Start(30, 68), Center(32, offset: -52)),
    ];

    /// <summary>
    /// The notes share one place, so a slot can show one of them at a time. The 84 on the right
    /// keeps them off the delete button, which reaches 70 in from the edge.
    /// </summary>
    private static Label Note(string name, string text, Color color) => Line(name, 28, color).Saying(text).At(Fill(TextLeft, 84), Fill());
}
