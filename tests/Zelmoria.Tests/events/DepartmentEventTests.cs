/*
 * Plays the events of the hotel's departments through the real queue, with each random draw set by
 * the test. A test prepares a save with Given or GivenLoad, passes the queue on chosen days, and
 * compares the dialog, the money and reputation, and whether the event is done. GivenLoad turns a
 * wanted load into the ability of a single employee. An event must be prepared before it is
 * passed, and an open dialog must be answered before the calendar moves on, because SkipTo fails
 * on any popup.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Tests.Events;

public class DepartmentEventTests : EventTest
{
    /// <summary>The workload of a new hotel's rooms at two stars.</summary>
    private const double Workload = 550;

    /// <summary>
    /// Each row gives the department, its load, the day, the draws in the order in which they are
    /// used, the story with its button, and then the fine and the change in reputation. A float is
    /// a draw of chance; R holds a range and the number drawn from it.
    /// </summary>
    public static TheoryData<DepType, double, int, object[], EventTextId, TextId, int, int> Incidents => new()
    {
        { DepType_xingzheng, 0.9, 45, [0.009f], HygienePraised, TextId.Ok, 0, +2 },
        { DepType_xingzheng, 1.2, 35, [0.09f, R(0, 3, 1)], SmellyWater, TextId.Ok, 0, -2 },
        { DepType_xingzheng, 1.5, 30, [0.19f, R(0, 2, 1)], StaffDiarrhoea, TextId.Ok, 0, -4 },
        { DepType_xingzheng, 2.0, 20, [0.49f, R(0, 2, 1), R(0, 5, 4)], GuestsPoisoned, TextId.Ok, 90_000, -10 },
        { DepType_xingzheng, 2.6, 12, [0.49f, R(1, 5, 1)], FirstInspection, TextId.Ok, 90_000, -20 },
        { DepType_caiwu, 1.5, 20, [0.09f, R(0, 9, 8)], BillingErrors, TextId.BeMoreCareful, 90_500, -3 },
        { DepType_gongcheng, 1.6, 23, [0.19f, R(0, 3, 2)], StuckInLift, TextId.Ok, 0, 0 },
        { DepType_gongcheng, 2.6, 23, [0.29f, R(0, 2, 0), R(0, 10, 9)], HairDryerDeath, TextId.BeMoreCareful, 865_000, -30 },
        { DepType_kefang, 1.05, 30, [0.019f, R(0, 5, 4)], DirtySheets, TextId.Ok, 0, -2 },
    };

    [Theory]
    [MemberData(nameof(Incidents))]
    public void ALoadBringsItsIncidentOnItsDays(
        DepType type, double load, int day, object[] draws, EventTextId story, TextId button, int fine, int reputation)
    {
        // The event begins the day before. Its first pass is taken without any draw, and the
        // incident comes with the pass on the day itself.
        GivenLoad(type, load, day - 1);
        Assert.True(Pass());
        SkipTo(day);
        Assert.True(Pass(draws));
        Assert.Equal(story.Text(fine.AsMoney()), game.DialogText);
        Press(button);
        // Starting from 5,000,000 and a reputation of 100, the poisoned guests leave 4,910,000 and
        // 90. The event is not over, so it stays in the queue.
        Assert.Equal(((5_000_000 - fine, 100 + reputation), false, false), (Standing, game.IsAsking, IsOver));
    }

    [Theory]
    [InlineData(long.MaxValue / 2, 8_888_888)]
    [InlineData(700, 700)]
    public void AFineStopsAtItsCapAndAtWhatThereIs(long money, int fine)
    {
        // The extra step runs last in Given, so this sum replaces the usual five million.
        GivenLoad(DepType_xingzheng, 3, day: 12, file => file.Money(money));
        Pass(0f, R(1, 5, 1));
        Assert.Equal((FirstInspection.Text(fine.AsMoney()), money - fine), (game.DialogText, Hotel.HotelMoney));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoFinesAndThirtyDaysCloseTheHotelUnlessItImproves(bool improves)
    {
        GivenLoad(DepType_xingzheng, 3, day: 12);
        Pass(0f, R(1, 5, 4));
        Press(TextId.Ok);
        // The count of fines has to survive a save, or the next inspection would be taken for the
        // first.
        SaveAndLoad();
        SkipTo(24);
        Pass(0f, R(1, 5, 4));
        Assert.Equal(SecondInspection.Text("¥548,500", 30), game.DialogText);
        Press(TextId.Ok);
        // Both cases reload the game; they differ just in the one person added.
        game.Prepare(file => file.MoreStaff(DepType_xingzheng, improves ? 1 : 0));
        // The thirty days named on day 24 end on day 54. SkipTo also checks that no dialog comes
        // up in between.
        SkipTo(54);
        // Cleared by hand, so that the check below sees whether the pass itself paused the game.
        Game.TurnBased.IsPAUSE = false;

        Pass(improves ? [] : [0.99f]);
        Assert.Equal((improves ? null : ForcedClosure.Text(), !improves), (game.DialogText, Game.TurnBased.IsPAUSE));
        if (!improves)
        {
            game.Click(TextId.BackToTitle);
            AssertGameIsOver();
        }
    }

    [Fact]
    public void OnlyOneOrTwoAccountantsCanRunOffWithTheMoney()
    {
        Given(new CaiWuBuEvent(55), file => file.Staff(DepType_caiwu, 3, ("ability", 4)));
        Assert.False(Pass(0f));

        Given(new CaiWuBuEvent(55), file => file.Staff(DepType_caiwu, 2, ("ability", 4)));
        // The names are read before the pass, as both people are gone by the end.
        string names = string.Join("和", StaffOf(DepType_caiwu).Select(person => person.GetName()));
        Pass(0.59f, R(0, 5, 1));
        Assert.Equal(Embezzlement.Text(names, "¥305,000"), game.DialogText);
        Press(TextId.Furious);
        // 5,000,000 less 305,000 leaves 4,695,000, and the reputation falls by 10.
        Assert.Equal(((4_695_000, 90), 0), (Standing, StaffOf(DepType_caiwu).Count));
    }

    [Fact]
    public void SevereHousekeepingTroubleBringsAClaimButNotWithoutGuests()
    {
        GivenLoad(DepType_kefang, 3.2, day: 90, file => file.Staff(DepType_caiwu, 0));
        Assert.False(Pass());

        GivenLoad(DepType_kefang, 3.2, day: 90);
        Pass(0.54f);
        // The claim is queued as an event of its own for the next day, so no dialog is open yet.
        Assert.Equal((91, false), (Assert.IsType<PeiChangEvent>(Queue.Events[^1]).BeginDay, game.IsAsking));
    }

    [Fact]
    public void TheWarningNamesTheFirstEmptyDepartment()
    {
        Given(new NoPeopleEvent(10));
        // The tuple is evaluated from left to right, so IsOver is read after the pass: with no
        // department empty, the event ends without being shown.
        Assert.Equal((false, true), (Pass(), IsOver));

        // Two departments are empty, and the text must name 工程部.
        Given(new NoPeopleEvent(10), file => file.Staff(DepType_kefang, 0).Staff(DepType_gongcheng, 0));
        Pass();
        Assert.Contains("「工程部」", game.DialogText);
        Conclude();
    }

    [Theory]
    [InlineData(DepType_canyin, 3)]
    [InlineData(DepType_kangle, 4)]
    public void AnUnlockHintWaitsForTheStarsAndEndsOnceTheDepartmentIsOpen(DepType type, int stars)
    {
        GameEvent hint = type == DepType_canyin ? new UnlockCanYinBuEvent(4) : new UnlockKanLeBuEvent(4);
        // One star short, the hint keeps waiting.
        Given(hint, file => file.Stars(stars - 1));
        Assert.False(Pass());

        Given(hint, file => file.Stars(stars));
        Pass(0.2f);
        Assert.Contains(LgManager.GetDepartmentName(type), game.DialogText);
        Conclude();

        // The department now exists, though with nobody in it, and that is enough to end the hint
        // without a dialog.
        Given(hint, file => file.Staff(type, 0));
        Assert.Equal((true, true, false), (Pass(), IsOver, game.IsAsking));
    }

    private void GivenLoad(DepType type, double load, int day, Action<SlotFile>? more = null)
    {
        // The last arm takes every type not named above it, so a new department needs an arm of
        // its own.
        GameEvent incident = type switch
        {
            DepType_xingzheng => new XingZhengBuEvent(day),
            DepType_caiwu => new CaiWuBuEvent(day),
            DepType_gongcheng => new GongChengBuEvent(day),
            _ => new KeFangBuEvent(day),
        };
        Given(incident, file =>
        {
            // Load is workload times share divided by ability, solved here for the ability of one
            // person. With a share of 1, a load of 2.0 would need 550 / 2.0 = 275. Rounding to a
            // whole ability shifts the load a little.
            file.Staff(type, 1, ("ability", Math.Round(Workload * DepFigures.Of(type).WorkShare / load)));
            // Runs after the staffing, so a test can still override it.
            more?.Invoke(file);
        });
    }
}
