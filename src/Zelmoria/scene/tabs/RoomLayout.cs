/*
 * Builds the rooms tab around a RoomUI, as a list whose rows offer help, upgrade, expand and
 * unlock; each action is bound by passing a RoomUI constant to click.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class RoomLayout
{
    public static RoomUI Build()
    {
        var screen = new RoomUI();
        return screen.AsTabPage(screen.BackClick, Heading("num"), List("Scroll View", rowHeight: 196, Row));
    }

    /// <summary>
    /// The spread makes the icon's nodes direct children of the row, beside the card and the text.
    /// </summary>
    private static Node[] Row(Func<int, Action> click) =>
    [
        Card(),
        .. RowIcon(Icons.Rooms),
        Line("text1", 24).At(Fill(152, 76), Fill(12)),
        RowHelp(click(RoomUI.Help)),
        new Grid(SmallButtonHeight, spacing: 12).Named("Panel").At(End(16, 284), End(16, SmallButtonHeight)).With(
            CountdownButton("btn1", click(RoomUI.Upgrade)),
            CountdownButton("btn2", click(RoomUI.Expand))),
        RowLock(click(RoomUI.Unlock)),
    ];
}
