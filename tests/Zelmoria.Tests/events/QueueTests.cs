/*
 * Checks how the event queue is filled, ordered and advanced. DailySettlement puts the events of
 * coming days into the queue and a NextDayEvent at its end; UpdateEvent and Pass then work through
 * what is due. The tests read the queue, the log and the top event's step counter to see the
 * result.
 */
namespace Zelmoria.Tests.Events;

public class QueueTests : EventTest
{
    /// <summary>
    /// Each entry in the expected text is a type name, with "Event" replaced by the day it begins.
    /// On day 1 a chance of 0.1 followed by 11 queues Baohufei12, and 0.09 followed by 25 queues
    /// QingLv26; on day 31 the chances 0.101 and 0.091 queue neither.
    /// </summary>
    public static TheoryData<int, object[], string> Days => new()
    {
        {
            1, [0.15f, R(1, 10, 9), 0.09f, R(1, 10, 1), 0.1f, R(11, 20, 11), 0.09f, R(10, 26, 25)],
            "XingZhengBu38 CaiWuBu49 GongChengBu56 KeFangBu51 UnlockCanYinBu4 UnlockKanLeBu6 NoPeople10 Payoff30 OtherBirthday30 TuiXiu30 LeaveJob30 "
            + "PlayAds21 PeiChang2 YuYue2 YanChangHui3 Baohufei12 QingLv26"
        },
        {
            31, [R(1, 7, 6), 0.151f, 0.091f, 0.05f, R(3, 8, 3), R(6, 14, 6), 0.101f, 0.091f],
            "NoPeople40 Payoff60 OtherBirthday60 TuiXiu60 Pelmora37 LeaveJob60 YanChangHui34"
        },
        { 61, [R(2, 20, 2), .. Repeated(1, 5)], "NoPeople70 Payoff90 OtherBirthday90 TuiXiu90 Dong65 LeaveJob90" },
        { 296, [], "UpdateStar297" },
        { 312, [], "TobrinBirthday313" },
        { 691, [R(2, 10, 9), .. Repeated(1, 5)], "XinGuan707 NoPeople700 Payoff720 OtherBirthday720 NianZhongJiang720 TuiXiu720 LeaveJob720" },
        { 692, [], "" },
        { 1171, [R(5, 18, 5), .. Repeated(1, 5)], "NoPeople1180 Payoff1200 OtherBirthday1200 TuiXiu1200 LeaveJob1200 HuaiYuanGong1195" },
        { 2161, [0.05f, R(5, 18, 17), .. Repeated(1, 5)], "NoPeople2170 Payoff2190 OtherBirthday2190 TuiXiu2190 LeaveJob2190 HuaiYuanGong2173" },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void EachDayQueuesItsEventsAndDrawsInAFixedOrder(int day, object[] draws, string expected)
    {
        WithDraws(draws, () => Queue.DailySettlement(day));
        Assert.Equal(
            expected,
            string.Join(' ', Queue.Events.SkipLast(1).Select(queued => queued.GetType().Name.Replace("Event", $"{queued.BeginDay}"))));
        Assert.IsType<NextDayEvent>(Queue.Events[^1]);
    }

    [Fact]
    public void EventsFireByPriorityOnePerPassAndTheNextDayComesLast()
    {
        game.Prepare(file => file.Day(10)
            .Queue(new DongEvent(10), new PauseEvent(10), new DailySettlementEvent(10), new NoPeopleEvent(10), new TipsEvent(11)));
        while (Queue.UpdateEvent(10))
        {
            // An event may open several dialogs in a row, so they are dismissed until none asks
            // before the queue moves on.
            while (game.IsAsking)
            {
                game.Dismiss();
            }
        }

        IEnumerable<string> fired = game.Log.Lines.SelectMany(entry => entry.Line.Split("-eventtype:event_").Skip(1));
        // The order differs from the one in which the events were queued, and the event for day 11
        // is absent because it is not yet due.
        Assert.Equal(["nopeopleTips", "dailySettlement", "dong3", "pause", "nextday"], fired);
        Assert.True(Pass());
        game.Click("ok");
        Assert.Equal((11, true), (Hotel.Day, IsOver));
    }

    [Fact]
    public void AnOverdueEventCatchesUpOneStepAPass()
    {
        game.Prepare(file => file.Day(10).Queue(new GameEvent(7)));
        // Begun on day 7 and seen on day 10, the event owes four steps, for days 7 to 10. It takes
        // one a pass and then stays at 4.
        Assert.All([1, 2, 3, 4, 4], steps => Assert.Equal((false, steps), (Pass(), Queue.TopGameEvent()!.StepDay)));
    }

    /// <summary>
    /// The one type without an event, event_chafangshijian, must give null.
    /// </summary>
    [Fact]
    public void TheFactoryMakesEveryTypeWithItsOwnNumber() => Assert.All(Enum.GetValues<GameEventType>(), type =>
        Assert.Equal(type == GameEventType.event_chafangshijian ? null : type, Queue.CreatGameEventByType(type)?.EventType));
}
