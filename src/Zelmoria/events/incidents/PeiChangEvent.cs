/*
 * Rolls a claim scaled by star level and leaves the dialog and payment to GuestClaim; refusing
 * exposes a fraud about three times in ten and otherwise raises the claim.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>A guest has found something in the room and wants compensation.</summary>
public sealed class PeiChangEvent(int beginDay = 0) : GuestClaim(GameEventType.event_peichang, beginDay)
{
    private const float ChanceOfScene = 0.7f;

    public override bool Update(int day)
    {
        if (!Hotel.GetIsCanCheckIn())
        {
            return EndQuietly();
        }

        // At 3 stars the draw runs from 300 to 3000, plus 1200, so the claim lies between 1500 and
        // 4200.
        Money = InWholeHundreds(Rng.Range(100 * Stars, 1000 * Stars) + 400 * Stars);
        return Demand(Rng.Pick(ClaimCondom, ClaimLiquid, ClaimCamera, ClaimSheets));
    }

    protected override int Refuse()
    {
        if (Rng.Value() > ChanceOfScene)
        {
            return Exposed(ClaimFaked).FollowUp();
        }

        Escalate();
        return Settled(ClaimEscalated.Text(Money.AsMoney())).FollowUp();
    }
}
