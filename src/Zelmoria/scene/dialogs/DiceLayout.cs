/*
 * Lays out a betting game on a die: a picture of the die, a chip for each face, a stake field and
 * the buttons. The chips get no click handler, so a choice lives only in the toggles. Pressing the
 * roll button and submitting the stake field both end in BtnClick with DuBoUI.Roll.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class DiceLayout
{
    public static DuBoUI Build()
    {
        // The minimum stake in the text below is read once, while the dialog is built.
        var dialog = new DuBoUI();
        // Range takes a count, so this gives pictures 0 to Faces and a face's number is its index.
        // The chips start at 1 and leave picture 0 to the die alone.
        Artwork[] faces = [.. Enumerable.Range(0, DuBoUI.Faces + 1).Select(AssetArt.DieFace)];
        return dialog.AsDialog(
            "摇骰子",
            Paragraph("des", size: 24).Saying($"押一个点数：猜中赢得{DuBoUI.Payout}倍，猜错输掉本金。\n最少下注{DuBoUI.MinMoney().AsMoney()}"),
            new Image(faces).Named("die").Tall(150),
            Centered("point", 30, Bright, isBold: true),
            Centered("result", BodyText, Gold),
            new ToggleGroup(rowHeight: 86, spacing: 12).Named("faces").With(
                Enumerable.Range(1, DuBoUI.Faces).Select(face => Chip($"{face}").With(Icon(faces[face], Bright).At(Fill(16), Fill(16))))),
            new Node().Named("stake").Tall(ButtonHeight).With(
                Line("", 28).Saying("下注").At(Start(0, 64), Fill()),
                Field(DuBoUI.MaxStakeDigits, () => dialog.BtnClick(DuBoUI.Roll), digitsOnly: true).At(Fill(76, 124), Fill()),
                OutlineButton("random", "随机", dialog.RandomMoney).At(End(0, 112), Fill())),
            Centered("money", BodyText, Gold),
            ButtonRow(
                SolidButton($"{DuBoUI.Roll}", "开  摇", () => dialog.BtnClick(DuBoUI.Roll)),
                OutlineButton($"{DuBoUI.Leave}", "离  开", () => dialog.BtnClick(DuBoUI.Leave), textSize: 28)))
            .With(Backdrop(Color.Clear).Named("cover"));
    }
}
