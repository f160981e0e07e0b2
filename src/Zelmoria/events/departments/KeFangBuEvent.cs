/*
 * Supplies housekeeping's outcomes for days divisible by 30: a random complaint that costs 2
 * reputation, or a queued claim.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>Housekeeping: complaints, and claims for compensation.</summary>
public sealed class KeFangBuEvent(int beginDay = 0)
    : RoomServiceIncident(GameEventType.event_kefangbu, beginDay, DepType.DepType_kefang, period: 30)
{
    protected override void MinorIncident()
    {
        Dialog.Notice(Rng.Pick(SlowCheckIn, DirtyRoom, PoorService, DirtyHotel, DirtySheets).Text(), BoxClick1).Show();
        Hotel.AddShengWang(-2);
    }

    /// <summary>
    /// The claim is a separate event whose begin day is tomorrow.
    /// </summary>
    protected override void SevereIncident(int day) => Hotel.GameEventM.AddGameEvent(new PeiChangEvent(day + 1));
}
