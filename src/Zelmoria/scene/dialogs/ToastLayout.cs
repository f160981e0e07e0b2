/*
 * Builds a message on a plate near the bottom of the column, adding no backdrop, unlike the
 * dialogs.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class ToastLayout
{
    public static LogTextUI Build()
    {
        // The plate's lower edge sits 14 below the top of the tab bar.
        Label line = Paragraph("des", size: 28).At(Fill(56), End(TabBarHeight - 14, 132));
        line.Plate = PlateColor;
        return new LogTextUI().InColumn().With(line);
    }
}
