/*
 * Lays out the speed dialog: two pairs of toggles, the days line, an explanation, and buttons to
 * confirm or watch a video. Pair builds a row of two and Speed a single toggle, which passes its
 * speed index to TogClick. The second pair starts at HotelInfo.FirstSuperSpeed.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class SpeedLayout
{
    public static JiaSuSet Build()
    {
        var dialog = new JiaSuSet();
        return dialog.AsDialog(
            "游戏速度",
            Pair(dialog, "Panel", firstIndex: 0, Teal),
            Pair(dialog, "Panel2", HotelInfo.FirstSuperSpeed, Gold),
            Centered("days", 28, Gold),
            Paragraph("des", size: 24).Saying($"最快的两档每过一天消耗1天超级加速，\n看一段视频可以增加{JiaSuSet.GetJiaSuDay()}天。"),
            ButtonRow(
                SolidButton("sure", TextId.Ok.Text(), dialog.SureClick),
                OutlineButton("video", TextId.GetByVideo.Text(), dialog.PlayAdsClick, textSize: 28)));
    }

    /// <summary>
    /// The names repeat at both levels: "Panel2" inside "Panel" is speed 1, and "Panel" inside
    /// "Panel2" is FirstSuperSpeed. A search by name has to go level by level.
    /// </summary>
    private static Grid Pair(JiaSuSet dialog, string name, int firstIndex, Color color) =>
        new Grid(rowHeight: 92, spacing: 20).Named(name).With(
            new Node().Named("Panel").With(Speed(dialog, firstIndex, color)),
            new Node().Named("Panel2").With(Speed(dialog, firstIndex + 1, color)));

    /// <summary>
    /// Each toggle has the same name, so only its parents identify it. Around the centre the icon
    /// spans -72 to -36 and the label -22 to 88.
    /// </summary>
    private static Toggle Speed(JiaSuSet dialog, int index, Color color) => Chip("Toggle1", () => dialog.TogClick(index)).With(
        Icon(index == 0 ? Icons.Play : Icons.FastForward, color).At(Center(36, offset: -54), Center(36)),
        new Node().Named("Background").With(Line("Label", 30, Bright).At(Center(110, offset: 33), Fill())));
}
