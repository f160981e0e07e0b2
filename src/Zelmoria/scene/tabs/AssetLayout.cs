/*
 * Builds the assets tab around a ZiChanUI, with one section for cars and one for islands. The
 * Panel grids of the sections start empty, and the screen receives Cell as its factory for making
 * an entry from a kind and a row. The dice button calls the screen's DuBoClick, and the back
 * button switches the main screen to its home tab.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class AssetLayout
{
    public static ZiChanUI Build()
    {
        var screen = new ZiChanUI { zichancellPrefab = Cell };
        return screen.AsTabPage(
            back: () => MainScreen.ClickFunc(FuncUI.HomeTab),
            Heading("title").Saying("我的资产"),
            SolidButton("dice", "摇骰子", () => screen.DuBoClick(0), Gold).InHeader(right: 152, width: 150),
            Scroller("list", Section("car"), Section("shatan")).At(Fill(), BelowHeader));
    }

    private static Column Section(string name) => new Column { Name = name, Spacing = 14 }.With(
        Line("text", 28, Gold, isBold: true),
        new Grid(rowHeight: 190, spacing: 16, maxColumns: 3).Named("Panel"));

    /// <summary>
    /// Any kind other than Car is drawn and priced as an island, so a third kind would need its own
    /// case.
    /// </summary>
    private static ZiChanCell Cell(int kind, int row)
    {
        // The cell exists before its children because the card's click is the cell's own
        // ClickEvent.
        var cell = new ZiChanCell { Name = $"{row}" };
        (Artwork picture, long price) = kind == ZiChanUI.Car
            ? (AssetArt.Car(row), LgManager.GetCarInfo(row).Price())
            : (AssetArt.Island(row), LgManager.GetShaTaninfo(row).Price());
        return cell.With(
            CardButton("card", cell.ClickEvent),
            Icon(picture, Teal).At(Fill(16), Start(16, 96)),
            Centered("Text", 24, Bright).At(Fill(8), Start(116, 36)),
            Centered("price", 20, Gold).Saying(price.AsMoney()).At(Fill(8), Start(150, 30)),
            new Box { Name = "get", Color = Gold, Radius = CardRadius, Outline = 3 }.With(
                Badge("", TextId.Owned.Text(), Gold).At(Start(10, 80), Start(10, 32))));
    }
}
