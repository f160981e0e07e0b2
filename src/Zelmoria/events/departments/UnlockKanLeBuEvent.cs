namespace Zelmoria.Events;

/// <summary>The hint that recreation can be opened.</summary>
public sealed class UnlockKanLeBuEvent(int beginDay = 0)
    : UnlockHint(GameEventType.event_unlockkanglebu, beginDay, DepType.DepType_kangle, EventTextId.RecreationAvailable);
