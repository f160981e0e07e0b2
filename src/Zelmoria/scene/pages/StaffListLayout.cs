using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class StaffListLayout
{
    public static PeopleListUI Build()
    {
        var screen = new PeopleListUI();
        return screen.AsPage("", screen.BackClick, List("list", rowHeight: 156, _ => Row(Card())), EmptyNote("nopeople", "这里还没有员工"));
    }

    /// <summary>Three columns of lines about an employee. The second may end in a line that runs on beneath the third.</summary>
    public static Node[] Row(Box card) =>
    [
        card,
        Lines("text1", Bright, Start(20, 210)),
        Lines("text2", Plain, Fill(236, 12)),
        Lines("text3", Plain, Fill(440, 12)),
    ];

    private static Label Lines(string name, Color color, Anchor x) =>
        new Label(new TextStyle(SmallText, HangsFromTop: true)) { Name = name, Color = color }.At(x, Fill(16, 0));
}
