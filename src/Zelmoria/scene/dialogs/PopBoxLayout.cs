/*
 * Lays out the general choice dialog: a text, a number stepper, the choices and a close button.
 * Choices is also used by BillLayout, so a change to it alters both dialogs. The choice buttons
 * and the close button all report to BtnClickEvent, told apart by the number they pass.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class PopBoxLayout
{
    public static PopBox Build()
    {
        // Its methods serve as the handlers below, so it has to exist before the content does.
        var dialog = new PopBox();
        return dialog.AsDialog(
            "",
            [
                Paragraph("des"),
                Stepper(dialog),
                .. Choices(dialog),
                CloseButton(() => dialog.BtnClickEvent(PopBox.CloseButton)),
            ]);
    }

    /// <summary>The money line, the three buttons and the bankruptcy button.</summary>
    public static Node[] Choices(ChoiceDialog dialog) =>
    [
        Centered("money", BodyText, Gold),
        ButtonRow(Enumerable.Range(0, PopBoxInfo.btnSize).Select(index => ChoiceButton($"{index}", () => dialog.BtnClickEvent(index)))),
        OutlineButton("pochan", "申请破产", dialog.PoChanClick, textSize: 28, Red).Tall(ButtonHeight),
    ];

    /// <summary>
    /// Seven children share the row, with the number fourth and so in the middle. The dark box is
    /// floating and centred, which puts it behind the number without taking a cell; another button
    /// on one side only would pull the two apart. Grid and label are both named "num".
    /// </summary>
    private static Grid Stepper(PopBox dialog) => new Grid(rowHeight: 64, spacing: 8).Named("num").With(
        OutlineButton("min", "最小", dialog.MinClickEvent, 24),
        OutlineButton("reduce10", "-10", () => dialog.NumClickEvent(-10)),
        OutlineButton("reduce", "-1", () => dialog.NumClickEvent(-1)),
        new Box { Color = Ground, Radius = ButtonRadius }.Floating().At(Center(76), Fill()),
        Centered("num", 32, Bright, isBold: true),
        OutlineButton("add", "+1", () => dialog.NumClickEvent(+1)),
        OutlineButton("add10", "+10", () => dialog.NumClickEvent(+10)),
        OutlineButton("max", "最大", dialog.MaxClickEvent, 24));
}
