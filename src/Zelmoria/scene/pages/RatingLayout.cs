/*
 * Builds the rating page: an OtherUI screen with a row of four tabs under the header and one
 * scroller, list0, that holds the star requirements followed by the guide. A tab click passes its
 * position to the screen's ClickFunc. The two columns are named elm0 and elm2, the same numbers as
 * the tabs fun0 and fun2 with the matching titles. The evaluation date and the requirements are
 * read from UpdateStarEvent and StarRequirements, while the guide's text is fixed here.
 */
using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static class RatingLayout
{
    private const float TabsHeight = 72;

    /// <summary>
    /// The position becomes the tab's name, fun0 to fun3, and the number passed to ClickFunc, so a
    /// new order changes which number each title sends.
    /// </summary>
    private static readonly string[] TabTitles = ["星级评定", "更多游戏", "经营指南", "敬请期待"];

    private static readonly (string Title, string Text)[] Guide =
    [
        ("先招人，再开张", "行政部、财务部、工程部和客房部都有员工，酒店才能接待客人。在「招聘」里启动一场招聘，点右上角的按钮让时间走起来，再回来挑人。简历会过期，别让人家等太久。"),
        ("留意繁忙度", "房间越多、等级越高，各部门就越忙。繁忙度超过100%，客人会变少，事故会变多；行政部长期超负荷，酒店还会被强制停业。多招人或者组织培训，都能把它降下来。"),
        ("扩建与升级", "扩建增加房间数量，期间照常营业；升级提高房价，期间这种房间不能入住。房价不是越高越好，升级之后记得看看首页的入住率。"),
        ("月底结账", "收入每天到账，工资、维护费和税款在每月30日一起支付。付不起就只能破产，花钱之前先把这笔账留出来。"),
        ("声望", "声望越高，客人和应聘者越多。它随着你处理各种事件的方式起落，也能靠成就和资产来提升。"),
        ("记得存档", "每月1日，游戏会覆盖自动存档，新开的酒店也不例外。直接关闭窗口不会存档，离开前请到「设置」里保存并退出，或者另存到别的存档位。"),
    ];

    public static OtherUI Build()
    {
        var screen = new OtherUI();
        return screen.AsPage(
            "评级",
            screen.BackClick,
            new Grid(TabsHeight, spacing: 12).Named("top").At(Fill(Margin), Start(HeaderHeight + 8, TabsHeight)).With(
                TabTitles.Select((title, index) => Tab(index, title, () => screen.ClickFunc(index)))),
            Scroller("list0", Milestones(), GuidePage(screen)).At(Fill(), Fill(HeaderHeight + TabsHeight + 12, 0)));
    }

    private static Button Tab(int index, string title, Action click)
    {
        // Made first because the button needs it twice: as its Target and as a child.
        Box underline = new Box { Radius = 2 }.At(Center(140), End(2, 4));
        return new Button(click) { Name = $"fun{index}", Target = underline, Radius = ButtonRadius }
            .With(underline, Centered("Text", 28).Saying(title));
    }

    /// <summary>
    /// One block per promotion, named after the level it leads to. The star icon gets 30 units of
    /// width per star, so a promotion to level 3 has an icon 90 wide and 30 high.
    /// </summary>
    private static Column Milestones() => new Column { Name = "elm0", Spacing = 20 }
        .With(Paragraph("when", size: 24).Saying($"每年{UpdateStarEvent.Month}月{UpdateStarEvent.DayOfMonth}日评级，当天满足下一级的全部条件即可晋升。"))
        .With(StarRequirements.Promotions.Select(promotion => Block(
            LgManager.GetHotelLvlStr(promotion.To),
            string.Join('\n', promotion.Requirements.Select(requirement => requirement.Description))).Named($"{promotion.To}").With(
                Icon(Icons.Stars(promotion.To), Gold).Floating().At(End(Margin, promotion.To * 30), Start(30, 30)),
                Badge("ok", "已达成", Teal).Floating().At(End(Margin, 96), End(Margin, 38)))));

    private static Column GuidePage(OtherUI screen) => new Column { Name = "elm2", Spacing = 20 }
        .With(Guide.Select(section => Block(section.Title, section.Text)))
        .With(new Grid(SmallButtonHeight, spacing: 12).With(
            LinkButton("tap", "应用商店", screen.TapClick, Settings.FeaturedGameOnTap),
            LinkButton("haoyou", "游戏社区", screen.HaoYouClick, Settings.FeaturedGameOnHaoYou),
            LinkButton("appstore", "iOS 版", screen.AppStoreClick, Settings.FeaturedGameOnAppStore)));

    private static Column Block(string title, string text) =>
        new Column { Color = CardColor, Radius = CardRadius, Padding = Margin, Spacing = 8 }.With(
            Line("title", 30, Bright, isBold: true).Saying(title),
            Paragraph("text", TextAlign.Left, size: 24).Saying(text));
}
