namespace Zelmoria.Events;

/// <summary>Pauses the clock. Only a save can hold one.</summary>
public sealed class PauseEvent(int beginDay = 0) : GameEvent(GameEventType.event_pause, beginDay)
{
    public override bool Update(int day)
    {
        Game.TurnBased.IsPAUSE = true;
        Game.Instance.UpdateHotleShowInfo();
        return EndQuietly();
    }
}
