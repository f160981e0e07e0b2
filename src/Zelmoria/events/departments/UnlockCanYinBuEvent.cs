namespace Zelmoria.Events;

/// <summary>The hint that catering can be opened.</summary>
public sealed class UnlockCanYinBuEvent(int beginDay = 0)
    : UnlockHint(GameEventType.event_unlockcanyinbu, beginDay, DepType.DepType_canyin, EventTextId.CateringAvailable);
