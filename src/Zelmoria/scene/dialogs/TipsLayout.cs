/*
 * Builds an untitled dialog with a left-aligned text and a close button that runs
 * TipsUI.CloseClick.
 */
using static Zelmoria.Scene.Kit;

namespace Zelmoria.Scene;

internal static class TipsLayout
{
    public static TipsUI Build()
    {
        var dialog = new TipsUI();
        return dialog.AsDialog("", Paragraph("context", TextAlign.Left), CloseButton(dialog.CloseClick));
    }
}
