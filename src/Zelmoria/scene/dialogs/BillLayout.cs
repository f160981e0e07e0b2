/*
 * Lays out a bill as eight numbered lines in a column, a sponsorship hint below them, and the same
 * money line and buttons that PopBoxLayout gives its own dialog.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class BillLayout
{
    /// <summary>Income, then costs, then the profit, and the total due set apart.</summary>
    public static PayOffBox Build()
    {
        // Created before its content, because Choices binds the buttons to this very instance.
        var dialog = new PayOffBox();
        return dialog.AsDialog(
            "",
            [
                new Column { Name = "list", Spacing = 10 }.With(
                    Row(0), Row(1), Rule(),
                    Row(2), Row(3), Row(4), Row(5), Rule(),
                    Row(6), Total(7)),
                Centered("sponsor", SmallText, Teal).Saying(TextId.SponsorshipHint.Text()),
                .. PopBoxLayout.Choices(dialog),
            ]);
    }

    /// <summary>
    /// The index becomes the node's name, while the labels are called "title" and "value" in each
    /// row, so a label is told apart by its parent. The title ends at 316 and the value starts at
    /// 320.
    /// </summary>
    private static Node Row(int index) => new Node().Named($"{index}").At(Fill(16), Start(0, 38)).With(
        Line("title", 24).At(Start(0, 316), Fill()),
        Line("value", 24, Bright, TextAlign.Right).At(Fill(320, 0), Fill()));

    private static Box Total(int index) => new Box { Name = $"{index}", Color = Ground, Radius = ButtonRadius }.Tall(72).With(
        Line("title", BodyText, Bright, isBold: true).At(Start(16, 220), Fill()),
        Line("value", 32, Gold, TextAlign.Right, isBold: true).At(Fill(240, 16), Fill()));
}
