/*
 * Builds the log page around a ReportUI, whose scroll view starts empty and whose celltextPrefab
 * makes a new left-aligned paragraph on each call.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;

namespace Zelmoria.Scene;

internal static class ReportLayout
{
    public static ReportUI Build()
    {
        var screen = new ReportUI { celltextPrefab = () => Paragraph("line", TextAlign.Left) };
        return screen.AsPage(
            "经营日志",
            screen.BackClick,
            new ScrollView(new Node()).Named("list0").At(Fill(14, 0), BelowHeader),
            EmptyNote("des", "日志还是空的"));
    }
}
