/*
 * Lays out a name prompt: a text, an input field with a fixed suffix and a random button beside
 * it, then confirm and cancel. Submitting the field does the same as the confirm button, through
 * BtnClickEvent with InputUI.Ok.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class NameLayout
{
    public static InputUI Build()
    {
        var dialog = new InputUI();
        // Shared by the field, the suffix and the random button, which keeps them on one line.
        // Measured from the right, the suffix covers 92 to 156 and the field stops at 168, so they
        // don't overlap.
        Anchor entryRow = End(0, ButtonHeight);
        return dialog.AsDialog(
            "",
            new Node().Named("inputNode").Tall(180).With(
                Paragraph("des").At(Fill(), Start(0, 84)),
                Field(InputUI.MaxNameLength, () => dialog.BtnClickEvent(InputUI.Ok)).At(Fill(0, 168), entryRow),
                Line("suffix", 30).Saying(TextId.HotelSuffix.Text()).At(End(92, 64), entryRow),
                OutlineButton("random", "", dialog.RandomName).At(End(0, ButtonHeight), entryRow).With(
                    Icon(Icons.Die, Teal).At(Center(44), Center(44)))),
            ButtonRow(
                SolidButton($"{InputUI.Ok}", "", () => dialog.BtnClickEvent(InputUI.Ok)),
                OutlineButton($"{InputUI.Cancel}", "", () => dialog.BtnClickEvent(InputUI.Cancel), textSize: 28)));
    }
}
