/*
 * Checks the events that concern staff and the monthly bill: payoff, bonus, pensions, leavers,
 * birthdays and slackers. Each test sets up departments and people in the save file, fires one
 * event, answers it, and then reads money, reputation or the loyalty of the people through
 * StaffOf. Draws made per person are scripted in the order the event visits them, so that order is
 * part of what is checked. The default hotel has a payroll of 60,000, which several limits here
 * rest on.
 */
namespace Zelmoria.Tests.Events;

public class StaffEventTests : EventTest
{
    /// <summary>
    /// Rows 0 to 3 hold room income, department income, room upkeep and department upkeep. Then
    /// come salaries, tax, the profit before tax, and the amount due.
    /// </summary>
    private string[] Bill => [.. Enumerable.Range(0, 8).Select(row => game.TextAt($"PayOffBox/plane/list/{row}/value"))];

    /// <summary>
    /// The fraction is dropped: 4 above the million gives 0.8 and so 0, while 5 gives 1. For
    /// 124,456,789 an exact fifth of the excess is 24,691,357.8, but single precision yields
    /// 24,691,358, so whole-number or double arithmetic would change the result.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1_000_004, 0)]
    [InlineData(1_000_005, 1)]
    [InlineData(124_456_789, 24_691_358)]
    public void TaxIsAFifthOfTheProfitAboveAMillionInSinglePrecision(long profit, long tax) => Assert.Equal(tax, PayoffEvent.TaxOn(profit));

    [Fact]
    public void TheBillAddsUpShowsItsDetailsAndCanTakeTheLastCoin()
    {
        // Profit is 2,000,000 + 68,000 - 7,000 - 1,000 - 60,000 = 2,000,000, taxed at 200,000. The
        // amount due is 7,000 + 1,000 + 60,000 + 200,000 = 268,000, which is the money held.
        Given(new PayoffEvent(30), file => file.Money(268_000)
            .Room(RoomType_danrenjian, ("pay", 7000), ("income", 2_000_000)).Department(DepType_caiwu, ("pay", 1000), ("income", 68_000)));
        Pass();
        Assert.Equal(["¥2,000,000", "¥68,000", "¥7,000", "¥1,000", "¥60,000", "¥200,000", "¥2,000,000", "¥268,000"], Bill);
        Assert.False(game.IsShowing("PayOffBox/plane/btnlist/2"));

        game.Click(TextId.Details);
        const string Statement = "MonthSettleUI/Scroll View";
        var finance = (StringInfo)game.Rows(Statement)[1].CellData!;
        Assert.Equal(["部门类型: 财务部\n等级: 1", "维护费用: ¥1,000\n收入: ¥68,000", "总薪资: ¥15,000\n人数: 5"], [finance.str1, finance.str2, finance.str3]);
        Assert.Equal("#部门总维护费用: ¥1,000     部门总收入: ¥68,000\n#部门总薪资: ¥60,000", game.Rows(Statement)[5].Find<Label>("text1").Text);
        game.Wheel(game.Find<Node>(Statement), -100);
        Assert.EndsWith("#本月需要缴纳的税收: ¥200,000", game.Rows(Statement)[^1].Find<Label>("text1").Text);
        game.Click("返回");
        Conclude(TextId.Pay);
        Assert.Equal(0, Hotel.HotelMoney);
    }

    [Fact]
    public void ASponsorHelpsOnceWithABillThatCannotBePaid()
    {
        Given(new PayoffEvent(90), file => file.Money(0));
        Pass();
        // With no income the profit is the payroll as a loss. The sponsor's 75,000 then covers it
        // and leaves 15,000.
        Assert.Equal("-¥60,000", Bill[6]);
        Watch(TextId.SponsorshipByVideo, 0.5f, R(0, 100, 80));
        Assert.Equal(("获得赞助「¥75,000」,声望「2」点", "总资金: ¥75,000"), (game.Toast, game.TextAt("PayOffBox/plane/money")));
        // The sponsorship button must disappear after use, so one bill cannot be sponsored twice.
        Assert.Equal((false, 1), (game.IsShowing("PayOffBox/plane/btnlist/2"), Achievements.GetPlayAdsCount()));
        Conclude(TextId.Pay);
        Assert.Equal((15_000, 102), Standing);
    }

    [Fact]
    public void TheBillCannotBeDodgedAndBankruptcyIsCounted()
    {
        // One coin short of the payroll of 60,000.
        Given(new PayoffEvent(30), file => file.Money(59_999));
        Pass();
        // Only the two answer buttons react, so there is no way to close the bill without
        // choosing.
        Assert.Equal(["0", "1"], game.Controls.Select(control => control.Name));
        Press(TextId.Pay);
        Assert.Equal((ShortOfMoney, 59_999), (game.Toast, Hotel.HotelMoney));
        game.Click("申请破产", "再试试", "申请破产");
        Assert.Contains("于1年1月30日", game.TextAt("PoChanUI/plane/des"));
        game.Click(TextId.GoBankrupt);
        AssertGameIsOver();
        Assert.Equal(1, Achievements.GetPoChanCount());
    }

    /// <summary>
    /// In the first row the first person draws 0.0079, which costs 2 loyalty, and the second draws
    /// 0.0081 and gains 2, giving 98 and 102. The other rows straddle their own limits: 0.0049 and
    /// 0.0051, 0.06 and 0.061, 0.1 and 0.11. Only the last row draws a reputation loss, after the
    /// draws for the people.
    /// </summary>
    public static TheoryData<int, TextId, object[], TextId, int, int, int[]> Bonuses => new()
    {
        { 360, TextId.PayBonus, [0.0079f, R(1, 3, 2), 0.0081f], TextId.BonusPaid, 12_000, +1, [98, 102] },
        { 720, TextId.PayBonus, [0.0049f, R(1, 3, 1), 0.0051f], TextId.BonusPaidInEpidemic, 12_000, +2, [99, 104] },
        { 720, TextId.Refuse, [0.06f, R(1, 3, 2), 0.061f], TextId.BonusRefusedInEpidemic, 0, 0, [98, 100] },
        { 360, TextId.Refuse, [0.1f, R(2, 5, 4), 0.11f, R(2, 5, 3)], TextId.BonusRefused, 0, -3, [96, 100] },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void TheBonusMovesLoyaltyAndReputation(
        int day, TextId button, object[] draws, TextId reaction, int cost, int reputation, int[] loyalty)
    {
        Given(new NianZhongJiangEvent(day), file => file.CoreStaff(0).Staff(DepType_caiwu, 2));
        Pass();
        game.Click("+1");
        Press(button, draws);
        Assert.Equal([TextId.BonusQuestion.Text(2, "¥12,000"), reaction.Text()], Report[^2..]);
        Conclude();
        Assert.Equal((5_000_000 - cost, 100 + reputation), Standing);
        Assert.Equal(loyalty, StaffOf(DepType_caiwu).Select(person => person.Loyal));
    }

    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(10, 3, 2)]
    [InlineData(50, 98, 10)]
    [InlineData(50, 99, 20)]
    public void APensionEarnsReputation(int retirees, int years, int reputation)
    {
        // A pension costs 36,000 per retiree and year, so 5 retirees for 1 year need 180,000.
        // Holding exactly that sum lets the final balance of 0 prove the price.
        Given(new TuiXiuEvent(30), file => file.Money(retirees * 36_000L * years).Staff(DepType_caiwu, retirees, ("age", 70)));
        Pass(Repeated(1, retirees));
        // The largest number of years costs more than the hotel holds, even in the row with 99
        // years, so it must be refused before the count is set again from the minimum.
        game.Click("最大", TextId.RetireWithPension.Text());
        Assert.Equal(ShortOfMoney, game.Toast);
        // The minimum is one year, hence one click fewer than the years wanted.
        game.Click(["最小", .. Enumerable.Repeat("+1", years - 1), TextId.RetireWithPension.Text()]);
        Conclude();
        Assert.Equal((0, 100 + reputation), Standing);
    }

    [Fact]
    public void RetireesWithoutAPensionCostReputation()
    {
        Given(new TuiXiuEvent(30), file => file.Staff(DepType_caiwu, 5, ("age", 70)));
        Pass(Repeated(1, 5));
        AssertListsPeople(TextId.Details, "退休人员", 5);
        Press(TextId.RetireWithoutPension, R(5, 10, 9));
        Assert.Equal(TextId.PensionRefused.Text(9), game.DialogText);
        Conclude();
        Assert.Equal((5_000_000, 91), Standing);
    }

    [Fact]
    public void LeaversAreListed()
    {
        Given(new LeaveJobEvent(150), file => file.CoreStaff(0).Staff(DepType_caiwu, 1, ("loyal", 0)));
        Pass(0f);
        AssertListsPeople(TextId.Details, "离职人员", 1);
        Conclude();
    }

    [Fact]
    public void BirthdaysAreCelebratedOrResented()
    {
        void GivenBirthdays(long money)
        {
            Given(new OtherBirthdayEvent(30), file => file.Money(money).CoreStaff(0).Staff(DepType_caiwu, 2, ("birthday", 30)));
            Pass();
        }

        // Wishes cost 300 a person, so 599 is one short for two people.
        GivenBirthdays(money: 599);
        AssertListsPeople(TextId.BirthdayList, "生日名单", 2);
        Press(TextId.SendWishes);
        Assert.Equal(ShortOfMoney, game.Toast);
        // The first draws fall on the second person listed: 0.049 and 2 take that one to 98, and
        // 0.05 spares the other. Staff are visited from the end here, unlike for the bonus.
        Conclude(TextId.Refuse, 0.049f, R(1, 3, 2), 0.05f);
        Assert.Equal([100, 98], StaffOf(DepType_caiwu).Select(person => person.Loyal));

        GivenBirthdays(money: 600);
        Press(TextId.SendWishes, R(0, 51, 7));
        Conclude();
        Assert.Equal(0, Hotel.HotelMoney);
    }

    [Fact]
    public void ASlackerIsFiredOrDragsTheOthersDown()
    {
        Given(new HuaiYuanGongEvent(20), file => file.Money(2999));
        // The draw of 1 out of five makes the second person in the department the slacker.
        Pass(R(0, 5, 1));
        AssertListsPeople(TextId.Details, "人员列表", 1);
        Press(TextId.DismissSlacker);
        Assert.Equal(ShortOfMoney, game.Toast);
        // Three colleagues are picked. Index 0 loses 5. Among the four left, index 0 is the
        // slacker, who loses nothing, so no loss is drawn and the range stays at 4. Index 3 is the
        // last person, who loses 2.
        Press(TextId.KeepSlacker, R(1, 4, 3), R(0, 5, 0), R(2, 6, 5), R(0, 4, 0), R(0, 4, 3), R(2, 6, 2));
        Conclude();
        Assert.Equal([95, 100, 100, 100, 98], StaffOf(DepType_xingzheng).Select(person => person.Loyal));

        Given(new HuaiYuanGongEvent(20));
        // Kept before the dismissal, so that the check can show this very person is gone and not
        // just that the count fell.
        PeopleInfo slacker = StaffOf(DepType_xingzheng)[1];
        Pass(R(0, 5, 1));
        Press(TextId.DismissSlacker);
        Conclude();
        Assert.Equal(
            (4_997_000, 4, false),
            (Hotel.HotelMoney, StaffOf(DepType_xingzheng).Count, StaffOf(DepType_xingzheng).Contains(slacker)));
    }

    /// <summary>
    /// Without staff these events must finish within the same pass; a dialog about nobody would
    /// hold up the queue.
    /// </summary>
    [Fact]
    public void WithNobodyConcernedTheEventsEndWithoutADialog() => Assert.All(
        new GameEvent[]
        {
            new NianZhongJiangEvent(360), new TuiXiuEvent(30), new LeaveJobEvent(150), new OtherBirthdayEvent(30),
            new HuaiYuanGongEvent(20), new PeiChangEvent(5), new QingLvEvent(5),
        },
        queued =>
        {
            Given(queued, file => file.CoreStaff(0));
            Assert.Equal((true, true, false), (Pass(), IsOver, game.IsAsking));
        });
}
