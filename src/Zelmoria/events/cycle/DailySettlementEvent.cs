/*
 * Hands the day to Game.Instance.DailySettlement, at medium priority where NextDayEvent has
 * very_low, then ends quietly.
 */
namespace Zelmoria.Events;

/// <summary>Settles the day.</summary>
public sealed class DailySettlementEvent(int beginDay = 0)
    : GameEvent(GameEventType.event_dailySettlement, beginDay, priority: EventPriority.medium)
{
    public override bool Update(int day)
    {
        Game.Instance.DailySettlement();
        return EndQuietly();
    }
}
