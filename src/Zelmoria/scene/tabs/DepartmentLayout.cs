/*
 * Builds the departments tab around a DepartmentUI: a list of departments, and the panel fireUI
 * for dismissing staff. Row actions are told apart by the DepartmentUI constant passed to click.
 * The panel borrows its row layout from StaffListLayout and passes in a button as the card, which
 * makes the whole row clickable. A heading named num exists both on the page and in the panel, so
 * a lookup has to start from the right parent.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class DepartmentLayout
{
    /// <summary>
    /// Two rows of small buttons and the gap between them. It serves both the four buttons of a
    /// department row, set in two columns, and the chips above the staff list.
    /// </summary>
    private const float FiltersHeight = 2 * SmallButtonHeight + 12;

    /// <summary>
    /// The position is what SortClick receives and what names the chip, sort0 to sort3.
    /// </summary>
    private static readonly string[] SortTitles = ["能力低→高", "能力高→低", "入职早→晚", "入职晚→早"];

    public static DepartmentUI Build()
    {
        var screen = new DepartmentUI();
        return screen.AsTabPage(screen.BackClick, Heading("num"), List("Scroll View", rowHeight: 220, Row), FirePanel(screen));
    }

    private static Node[] Row(Func<int, Action> click) =>
    [
        Card(),
        .. RowIcon(Icons.DepartmentKinds),
        Line("text1", 24).At(Start(152, 250), Fill(12)),
        RowHelp(click(DepartmentUI.Help)),
        new Grid(SmallButtonHeight, spacing: 12, maxColumns: 2).Named("Panel").At(End(16, 244), End(16, FiltersHeight)).With(
            CountdownButton("btn1", click(DepartmentUI.Train)),
            OutlineButton("btn2", "", click(DepartmentUI.Recruit)),
            OutlineButton("btn3", "", click(DepartmentUI.Fire)),
            OutlineButton("btn4", "员  工", click(DepartmentUI.ListStaff))),
        RowLock(click(DepartmentUI.Unlock)).With(Centered("unlock", 28, Gold).At(BesideIcon, Fill())),
    ];

    private static Node FirePanel(DepartmentUI screen) => new Node { Name = "fireUI", IsOpaque = true }.With(
        Backdrop(Ground),
        Heading("num"),
        Line("hint", SmallText, Muted, TextAlign.Right).Saying("点击员工解雇").InHeader(right: 156, width: 160),
        BackButton(screen.CloseFireList),
        new Node().Named("paixu").At(Fill(Margin), Start(HeaderHeight, FiltersHeight)).With(
            new Grid(SmallButtonHeight, spacing: 12, maxColumns: DepartmentUI.SortCount).Named("Panel")
                .With(SortTitles.Select((title, sort) => Chip($"sort{sort}", title, () => screen.SortClick(sort))))
                .With(Chip("boy", "男员工", () => screen.SexClick(0)), Chip("girl", "女员工", () => screen.SexClick(1)))),
        List("fireList", rowHeight: 156, click => StaffListLayout.Row(CardButton("fireBtn", click(0))))
            .At(Fill(), Fill(HeaderHeight + FiltersHeight + 8, 0)));
}
