/*
 * Builds the recruitment page around a ZhaoPingUI: department chips on top, a table of applicants
 * in the middle, and bulk and campaign buttons on a bar at the foot. The heights are chained
 * constants, so the list takes what lies between ListTop and FootHeight. The heading line and the
 * list rows both get their cells from Cells, which keeps the columns aligned. Names such as Panel
 * and btn1 occur more than once and are told apart by their parent node.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class RecruitmentLayout
{
    /// <summary>
    /// Two rows of buttons and the gap between them. With the four columns of DepartmentChips this
    /// has room for eight chips, the one for all departments included.
    /// </summary>
    private const float ChipsHeight = 2 * SmallButtonHeight + 12;
    private const float ChipsTop = HeaderHeight + 16;
    /// <summary>
    /// The 56 holds the 44 of the heading line, placed at ListTop - 44, and leaves 12 under the
    /// chips.
    /// </summary>
    private const float ListTop = ChipsTop + ChipsHeight + 56;
    private const float CampaignHeight = 128;
    private const float FootHeight = CampaignHeight + SmallButtonHeight + 56;

    /// <summary>The table's columns, with their widths as shares of the row.</summary>
    private static readonly (string Name, string Heading, float Share)[] Columns =
    [
        ("name", "姓名", 0.17f), ("bumen", "部门", 0.13f), ("xueli", "学历", 0.10f), ("age", "年龄", 0.08f), ("sex", "性别", 0.08f),
        ("wages", "薪资", 0.14f), ("nengli", "能力", 0.09f), ("laiyuan", "来源", 0.09f), ("time", "已等待", 0.12f),
    ];

    public static ZhaoPingUI Build()
    {
        var screen = new ZhaoPingUI();
        return screen.AsPage(
            "招聘",
            screen.BackClick,
            IconButton("help", Icons.Help, screen.HelpClick).InHeader(right: 316, width: 60),
            OutlineButton("set", "招聘设置", screen.ZhaoPinSetClick).InHeader(right: 152, width: 150),
            new Node().Named("shaixuan").At(Fill(Margin), Start(ChipsTop, ChipsHeight)).With(Filters(screen)),
            new Node().At(Fill(Margin), Start(ListTop - 44, 44)).With(Cells(heading => Centered("", SmallText, Muted).Saying(heading))),
            List("Scroll View", SmallButtonHeight, Row).At(Fill(), Fill(ListTop, FootHeight)),
            EmptyNote("nopeople", "还没有人前来应聘。\n点击下方任意一种招聘，再回到首页让时间走起来，\n应聘者就会陆续上门。\n\n行政部、财务部、工程部和客房部都有了员工，\n酒店才能接待客人。"),
            new Box { Color = BarColor }.At(Bleed, End(0, FootHeight)),
            new Grid(SmallButtonHeight, spacing: 12).Named("one").At(Fill(Margin), End(CampaignHeight + 38, SmallButtonHeight)).With(
                OutlineButton("btn1", "一键招聘", screen.OneZhaoPing),
                OutlineButton("btn2", "一键谢绝", screen.OneRefuse)),
            new Grid(CampaignHeight, spacing: 12).Named("Panel").At(Fill(Margin), End(Margin, CampaignHeight)).With(
                Enumerable.Range(0, (int)ZhaoPingType.ZhaoPingType_count).Select(channel => Campaign(screen, channel))),
            SettingsDialog(screen));
    }

    /// <summary>
    /// The heading text picks the colour, so the name column is bright only as long as no other
    /// column shares its heading.
    /// </summary>
    private static IEnumerable<Node> Row(Func<int, Action> click) =>
        [CardButton("card", click(0)), .. Cells(heading => Centered("", SmallText, heading == Columns[0].Heading ? Bright : Plain))];

    private static IEnumerable<Label> Cells(Func<string, Label> labelFor)
    {
        float start = 0;
        foreach ((string name, string heading, float share) in Columns)
        {
            // The start is read before the addition, so each cell begins where the last one ended:
            // name spans 0 to 0.17, bumen 0.17 to 0.30. The shares add up to 1, so extra width for
            // one column must come from another.
            yield return labelFor(heading).Named(name).At(Share(start, start += share), Fill());
        }
    }

    private static Grid Filters(ZhaoPingUI screen)
    {
        Grid filters = DepartmentChips("Panel", screen.ToggleAllClick, screen.ToggleClick);
        // The settings dialog uses the same chips without this bar, which is why it is added here
        // and not in DepartmentChips.
        foreach (Node chip in filters.Children)
        {
            chip.Add(new Box { Name = "ing", Color = Gold, Radius = 2 }.At(Fill(ButtonRadius), End(7, 3)));
        }

        return filters;
    }

    /// <summary>
    /// The number after dep_ is the place in DepartmentOrder, not the value of the department type.
    /// The department chips share one action, which is not told which of them was clicked.
    /// </summary>
    private static Grid DepartmentChips(string name, Action allClicked, Action oneClicked) =>
        new Grid(SmallButtonHeight, spacing: 12, maxColumns: 4).Named(name)
            .With(Chip("all", "全部", allClicked))
            .With(GameDataManager.DepartmentOrder.Select((type, position) =>
                Chip($"dep_{position}", LgManager.GetDepartmentName(type), oneClicked)));

    /// <summary>
    /// Channels count from 0 but names from 1: channel 0 is btn1 and calls ZhaoPinFunClick(0).
    /// </summary>
    private static Button Campaign(ZhaoPingUI screen, int channel) =>
        CardButton($"btn{channel + 1}", () => screen.ZhaoPinFunClick(channel)).With(
            new Box { Color = Teal, Radius = CardRadius, Outline = 2 },
            Centered("Text", 28, Teal, isBold: true).At(Fill(), Start(12, 42)),
            Centered("leave", 20).At(Fill(8), Start(54, 64)));

    private static Node SettingsDialog(ZhaoPingUI screen) => new Node().Named("settings").AsDialog(
        "招聘设置",
        Paragraph("des").Saying("选择哪些部门接收应聘者。\n关闭的部门越多，前来应聘的人也越少。"),
        DepartmentChips("deplist", screen.ToggleAllClick_set, screen.ToggleClick_set),
        ButtonRow(
            SolidButton("done", TextId.Ok.Text(), screen.CloseZhaoPinSetClick),
            OutlineButton("reset", "恢复默认", screen.SelAllDep_set, textSize: 28)));
}
