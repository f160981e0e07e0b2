/*
 * Wires a text and two buttons to a new PoChanUI: the red "0" runs PoChangClick, the outlined "1"
 * runs CloseClick.
 */
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class BankruptcyLayout
{
    public static PoChanUI Build()
    {
        var dialog = new PoChanUI();
        return dialog.AsDialog(
            "",
            Paragraph("des"),
            ButtonRow(SolidButton("0", "", dialog.PoChangClick, Red), OutlineButton("1", "", dialog.CloseClick, textSize: 28)));
    }
}
