/*
 * Builds the monthly statement page around a MonthSettleUI, as a list of rows with three text
 * columns and a gold outline for totals. text2 ends at 452 and text3 begins at 476, while text1
 * spans the full width, so a long text1 runs into the other two.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class StatementLayout
{
    private const float TextSize = 21;

    public static MonthSettleUI Build()
    {
        var screen = new MonthSettleUI();
        // The row factory ignores the click source, so a row carries no action.
        return screen.AsPage("本月明细", screen.BackClick, List("Scroll View", rowHeight: 80, _ => Row()));
    }

    /// <summary>A total has only the first column, and runs across the whole row.</summary>
    private static Node[] Row() =>
    [
        Card(),
        new Box { Name = "total", Color = Gold, Radius = CardRadius, Outline = 2 },
        Line("text1", TextSize, Bright).At(Fill(16), Fill()),
        Line("text2", TextSize, align: TextAlign.Split).At(Start(236, 216), Fill()),
        Line("text3", TextSize, align: TextAlign.Split).At(Fill(476, 16), Fill()),
    ];
}
