/*
 * Checks the one-off incidents that hit the hotel: protection money, guest claims, a carpet offer
 * and a visitor who keeps returning. A test prepares the hotel and a queued event with Given, lets
 * the event fire with Pass, answers its dialog through Press or Conclude, and compares money and
 * reputation through Standing. Random results are scripted as arguments in the order the event
 * draws them, so adding or reordering a draw in an event breaks these tests.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Tests.Events;

public class IncidentTests : EventTest
{
    /// <summary>
    /// With a draw of 0 the demand is 5% of the money, held between 20,000 and 2,000,000. For
    /// 100,000 the share would be 5,000, so the floor applies; 5,000,000 gives 250,000;
    /// 100,000,000,000 would give 5,000,000,000, so the ceiling applies.
    /// </summary>
    [Theory]
    [InlineData(100_000, 20_000)]
    [InlineData(5_000_000, 250_000)]
    [InlineData(100_000_000_000, 2_000_000)]
    public void ProtectionMoneyIsAShareBetweenAFloorAndACeiling(long money, int demand)
    {
        Given(new BaohufeiEvent(15), file => file.Money(money));
        Pass(0f);
        Press(TextId.PayToAvoidTrouble, R(2, 4, 3));
        Assert.Equal("声望下降 -3", game.Toast);
        Conclude();
        Assert.Equal(((money - demand, 97), 1), (Standing, Achievements.GetDaJieCount()));
    }

    /// <summary>
    /// Null leaves the security department as the file has it, while 0 staffs it with nobody, and
    /// the two give different texts. Ability 35 loses at luck 0.75 and wins at 0.76; ability 14
    /// loses even at 1, and ability 50 wins even at 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1f, TextId.GangFindsNoSecurity)]
    [InlineData(0, 0, 1f, TextId.GangFindsSecurityEmpty)]
    [InlineData(1, 35, 0.75f, TextId.GangFindsSecurityLate)]
    [InlineData(1, 14, 1f, TextId.GangFindsSecurityLate)]
    [InlineData(1, 35, 0.76f, TextId.GangBeaten)]
    [InlineData(1, 50, 0f, TextId.GangBeaten)]
    public void AFightIsWonBySecurityThatCanCope(int? guards, int ability, float luck, TextId outcome)
    {
        Given(new BaohufeiEvent(15), file => _ = guards is { } count ? file.Staff(DepType_baoan, count, ("ability", ability)) : file);
        bool wins = outcome == TextId.GangBeaten;
        Pass(0f);
        // Losing takes one more draw than winning. The last draw is the reputation change: 100 + 4
        // on a win, 100 - 3 on a loss.
        Press(TextId.FightBack, wins ? [luck, R(2, 5, 4)] : [luck, 0f, R(2, 4, 3)]);
        Assert.Equal(outcome.Text("安保部", "¥300,000"), game.DialogText);
        Conclude();
        Assert.Equal(wins ? (5_000_000, 104) : (4_700_000, 97), Standing);
    }

    [Fact]
    public void ADemandThatCannotBePaidOffersBankruptcy() => Assert.All(
        new (GameEvent Event, object[] Draws, TextId Pay)[]
        {
            (new BaohufeiEvent(15), [0f], TextId.PayToAvoidTrouble),
            (new PeiChangEvent(15), [R(200, 2000, 200), R(0, 4, 0)], TextId.Compensate),
        },
        demand =>
        {
            Given(demand.Event, file => file.Money(999));
            Pass(demand.Draws);
            Press(demand.Pay);
            Assert.Equal((ShortOfMoney, 999), (game.Toast, Hotel.HotelMoney));
            // Backing out of the bankruptcy must leave a popup open, or the player would escape
            // the demand without paying.
            game.Click("申请破产", "再试试");
            Assert.True(Popup.IsShowIng());
        });

    /// <summary>
    /// Rows sit on both sides of the chance to escalate: 0.7 against 0.71 for a single claimant,
    /// 0.8 against 0.81 for a couple. The next draw multiplies the claim of 2,000, so 2 costs
    /// 4,000, but 5 would cost 10,000 and is cut to the 9,000 the hotel holds.
    /// </summary>
    public static TheoryData<bool, object[], EventTextId, TextId, int, int> Refusals => new()
    {
        { false, [0.7f, R(2, 6, 2)], ClaimEscalated, TextId.Ok, 4000, 0 },
        { false, [0.7f, R(2, 6, 5)], ClaimEscalated, TextId.Ok, 9000, 0 },
        { false, [0.71f], ClaimFaked, TextId.FoolingMe, 0, 0 },
        { true, [0.8f, R(2, 6, 3), R(0, 2, 1), R(2, 4, 2)], NoisyCoupleViolence, TextId.Ok, 6000, -2 },
        { true, [0.81f], NoisyCoupleEnvy, TextId.FoolingMe, 0, +1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void RefusingAClaimEscalatesItUpToAllThereIsOrExposesIt(
        bool isCouple, object[] draws, EventTextId story, TextId button, int cost, int reputation)
    {
        GivenClaimOfTwoThousand(isCouple);
        Press(TextId.Refuse, draws);
        // The dialog already names the cost while the money is still 9,000; the deduction shows
        // only after Conclude.
        Assert.Equal((story.Text(cost.AsMoney()), 9000), (game.DialogText, Hotel.HotelMoney));
        Conclude(button);
        Assert.Equal((9000 - cost, 100 + reputation), Standing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PayingAClaimEndsIt(bool isCouple)
    {
        GivenClaimOfTwoThousand(isCouple);
        Conclude(TextId.Compensate);
        Assert.Equal((7000, 100), Standing);
    }

    [Theory]
    [InlineData(TextId.PayFullPrice, TextId.UhWell, 2000, "「2000」")]
    [InlineData(TextId.Agree, TextId.Ok, 3000, "常来")]
    public void TheCarpetPaysMoreForKindness(TextId choice, TextId button, int gain, string words)
    {
        Given(new DongEvent(70));
        Pass();
        Press(choice);
        Assert.Contains(words, game.DialogText);
        Conclude(button);
        Assert.Equal((5_000_000 + gain, $"获得 {gain.AsMoney()} 资金"), (Hotel.HotelMoney, game.Toast));
    }

    [Fact]
    public void TheVisitorAsksForMoreEveryFourthDayFiveTimesAcrossLoads()
    {
        Given(new PelmoraEvent(32), file => file.Money(999));
        // With 999, one short of the first request of 1,000, the visitor does not come.
        Assert.False(Pass());

        // HelpVisitor prepares the hotel afresh, so the sum starts from 5,000,000 and not from
        // 999.
        HelpVisitor(times: 5);
        Assert.Equal((5_000_000 - 1000 - 1500 - 2000 - 2500 - 3000, true), (Hotel.HotelMoney, IsOver));
    }

    /// <summary>
    /// A first draw of 4 is the lowest that is not fatal. After one helped visit revenge follows
    /// without a further draw; after two, a second draw of 90 still brings revenge and 89 brings
    /// remorse.
    /// </summary>
    public static TheoryData<int, object[], EventTextId, TextId, int, int> Beatings => new()
    {
        { 1, [R(0, 100, 4), R(10_000, 20_000, 12_345), R(1, 3, 2)], VisitorRevenge, TextId.Ok, -12_345, -2 },
        { 2, [R(0, 100, 4), R(0, 100, 90), R(10_000, 20_000, 10_000), R(1, 3, 1)], VisitorRevenge, TextId.Ok, -10_000, -1 },
        { 2, [R(0, 100, 4), R(0, 100, 89)], VisitorRemorse, TextId.ThanksBoss, +8888, +1 },
    };

    [Theory]
    [MemberData(nameof(Beatings))]
    public void ABeatingBringsRevengeUnlessSheWasHelpedTwice(
        int helps, object[] draws, EventTextId story, TextId button, int change, int reputation)
    {
        HelpVisitor(helps);
        // Read after the helped visits, because each has already cost money: one visit leaves
        // 4,999,000.
        long money = Hotel.HotelMoney;
        Pass();
        Press(TextId.GiveBeating, draws);
        Assert.Equal(story.Text(Math.Abs(change).AsMoney()), game.DialogText);
        Conclude(button);
        Assert.Equal((money + change, 100 + reputation), Standing);
    }

    [Fact]
    public void AFatalBeatingEndsTheGameAndIsCounted()
    {
        HelpVisitor(times: 0);
        Pass();
        Press(TextId.GiveBeating, R(0, 100, 3));
        game.Click(TextId.AmIUnlucky);
        AssertGameIsOver();
        Assert.Equal(1, Achievements.GetFeiQiuCount());
    }

    private void GivenClaimOfTwoThousand(bool isCouple)
    {
        Given(isCouple ? new QingLvEvent(5) : new PeiChangEvent(5), file => file.Money(9000));
        Pass(isCouple ? [R(400, 2000, 1099)] : [R(200, 2000, 1299), R(0, 4, 2)]);
        Assert.Equal((isCouple ? NoisyCouple : ClaimCamera).Text("¥2,000"), game.DialogText);
    }

    private void HelpVisitor(int times)
    {
        Given(new PelmoraEvent(32));
        for (int visit = 0; visit < times; visit++)
        {
            Pass();
            // The request grows by 500 a visit: 1,000, then 1,500, up to 3,000 on the fifth.
            Assert.Equal((visit == 0 ? VisitorFirstVisit : VisitorReturns).Text((1000 + 500 * visit).AsMoney()), game.DialogText);
            Press(TextId.GiveHelp);
            // Reloading between visits proves that the visit count and the next date survive in
            // the save.
            SaveAndLoad();
            SkipTo(Hotel.Day + 4);
        }
    }
}
