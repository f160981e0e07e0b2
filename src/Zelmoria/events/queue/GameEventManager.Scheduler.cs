/*
 * Fills the queue one day at a time from the calendar date. DailySettlement adds the standing
 * events on day 1 of the game, the fixed and chance events on the first of a month, and a few
 * others on their own dates. Most are queued well ahead with a begin day, and GameEvent.Step holds
 * them back until it comes.
 */
namespace Zelmoria.Events;

// Which events a day brings. The order of the lines is the order of the queue, and of the random draws.
public sealed partial class GameEventManager
{
    /// <summary>
    /// Chances per month, since they are drawn on the first: 0.1 brings the gang about once in ten
    /// months.
    /// </summary>
    private const float SlackerChance = 0.05f;
    private const float OfferChance = 0.15f;
    private const float ClaimChance = 0.09f;
    private const float ConcertChance = 0.05f;
    private const float GangChance = 0.1f;
    private const float NoisyCoupleChance = 0.09f;

    /// <summary>Queues the events that this day brings and, last, the step to the next day.</summary>
    public void DailySettlement(int day)
    {
        TimeInfo today = GlobaleData.GetTimeInfo(day);
        if (day == 1)
        {
            ScheduleStandingEvents();
        }

        // Stands outside the switch because the first of December must also reach the monthly
        // case, and a switch runs just one.
        if (today is { year: XinGuanEvent.Year, month: 12, day: 1 })
        {
            AddGameEvent(new XinGuanEvent(day + Rng.Range(2, 10) + 7));
        }

        switch (today)
        {
            case { day: 1 }:
                ScheduleFixedEvents(today);
                ScheduleChanceEvents(today);
                break;
            case { month: 11, day: 12 }:
                AddGameEvent(new TobrinBirthdayEvent(day + 1));
                break;
            case { month: UpdateStarEvent.Month, day: UpdateStarEvent.DayOfMonth - 1 }:
                AddGameEvent(new UpdateStarEvent(day + 1));
                break;
        }

        // IsTodaySettled looks for this event, so it must be added whatever the date has brought.
        AddNextDayEvent();
    }

    private static bool Happens(float chance) => Rng.Value() <= chance;

    private void ScheduleStandingEvents()
    {
        // These begin days count from the start of the game, not of a month.
        AddGameEvent(new XingZhengBuEvent(beginDay: 38));
        AddGameEvent(new CaiWuBuEvent(beginDay: 49));
        AddGameEvent(new GongChengBuEvent(beginDay: 56));
        AddGameEvent(new KeFangBuEvent(beginDay: 51));
        AddGameEvent(new UnlockCanYinBuEvent(beginDay: 4));
        AddGameEvent(new UnlockKanLeBuEvent(beginDay: 6));
    }

    private void ScheduleFixedEvents(TimeInfo today)
    {
        (int day, int monthEnd) = (today.totalDay, GlobaleData.GetTimeMonthEnd(today));
        AddGameEvent(new NoPeopleEvent(day + 9));
        // The events given monthEnd fall due together, so among equal priorities the order of
        // these calls decides which steps first.
        AddGameEvent(new PayoffEvent(monthEnd));
        AddGameEvent(new OtherBirthdayEvent(monthEnd));
        if (today.month == 12)
        {
            AddGameEvent(new NianZhongJiangEvent(monthEnd));
        }

        AddGameEvent(new TuiXiuEvent(monthEnd));
        if (today is { year: 1, month: 2 })
        {
            AddGameEvent(new PelmoraEvent(day + Rng.Range(1, 7)));
        }
        else if (today is { year: 1, month: 3 })
        {
            AddGameEvent(new DongEvent(day + Rng.Range(2, 20) + 2));
        }

        AddGameEvent(new LeaveJobEvent(monthEnd));
    }

    private void ScheduleChanceEvents(TimeInfo today)
    {
        (int day, int monthEnd) = (today.totalDay, GlobaleData.GetTimeMonthEnd(today));
        // The && binds tighter than the ||: April of year 4 brings the event without a draw,
        // months from year 7 on draw at 5 percent, and the rest draw nothing.
        if (today is { year: 4, month: 4 } || today.year >= 7 && Happens(SlackerChance))
        {
            AddGameEvent(new HuaiYuanGongEvent(monthEnd - Rng.Range(5, 18)));
        }

        if (Happens(OfferChance))
        {
            AddGameEvent(new PlayAdsEvent(monthEnd - Rng.Range(1, 10)));
        }

        if (Happens(ClaimChance))
        {
            AddGameEvent(new PeiChangEvent(day + Rng.Range(1, 10)));
        }

        // The first month has a set concert, from day 3 to 5, and so makes no concert draw.
        if (day == 1)
        {
            AddGameEvent(new YuYueEvent(beginDay: 2));
            AddGameEvent(new YanChangHuiEvent(beginDay: 3, endDay: 5));
        }
        else if (Happens(ConcertChance))
        {
            int announcement = day + Rng.Range(3, 8);
            AddGameEvent(new YanChangHuiEvent(announcement, announcement + Rng.Range(6, 14)));
        }

        if (Happens(GangChance))
        {
            AddGameEvent(new BaohufeiEvent(day + Rng.Range(11, 20)));
        }

        if (Happens(NoisyCoupleChance))
        {
            AddGameEvent(new QingLvEvent(day + Rng.Range(10, 26)));
        }
    }
}
