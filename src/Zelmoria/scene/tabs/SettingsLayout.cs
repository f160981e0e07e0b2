/*
 * Builds the settings tab around a SetUI. The controls in the upper part are stacked by InRow,
 * while the notes and the version button hang from the bottom edge. The sound box writes straight
 * to MusicManager; the buttons call the screen.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class SettingsLayout
{
    private const float RowHeight = 88;

    public static SetUI Build()
    {
        var screen = new SetUI();
        return screen.AsTabPage(
            screen.BackClick,
            Heading("title").Saying("设置"),
            Card().InRow(0),
            CheckBox("sound", "音乐和音效", isOn => MusicManager.Instance.IsPlaySound = isOn).InRow(0),
            CardButton("speed", screen.JiaSuSetClick).InRow(1).With(
                Icon(Icons.FastForward, Teal).At(Start(Margin, 36), Center(36)),
                Line("Text").Saying("游戏速度").At(Fill(Margin + 52, 0), Fill())),
            SolidButton("backmain", "", screen.BackMainClick).InRow(2.3f),
            OutlineButton("exitGame", "", screen.EndGameClick, textSize: 28).InRow(3.3f),
            Paragraph("des", size: 24, color: Muted).At(Fill(Margin), End(84, 120)),
            Centered("update", SmallText, Gold).Saying("有新版本可用").At(Fill(Margin), End(204, 32)),
            TextButton("version", "", screen.VersionCLick, Muted).At(Center(240), End(20, 56)));
    }

    /// <summary>
    /// Rows are 104 apart: 88 of height and 16 of gap. A fraction sets a group apart: counted from
    /// the top of row 0, row 1 ends at 192 and row 2.3 starts at 239.2.
    /// </summary>
    private static T InRow<T>(this T control, float row) where T : Node =>
        control.At(Fill(Margin), Start(HeaderHeight + 15 + row * (RowHeight + 16), RowHeight));
}
