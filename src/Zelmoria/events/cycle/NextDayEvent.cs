namespace Zelmoria.Events;

/// <summary>Ends the day, once every other event has had its turn.</summary>
public sealed class NextDayEvent(int beginDay = 0) : GameEvent(GameEventType.event_nextday, beginDay, priority: EventPriority.very_low)
{
    public override bool Update(int day)
    {
        Achievements.DailySettlement(day);
        Hotel.AddLineReport();
        Game.Instance.NextDay();
        return EndQuietly();
    }
}
