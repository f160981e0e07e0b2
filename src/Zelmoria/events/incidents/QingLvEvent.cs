/*
 * Makes a claim only when at least 10 rooms are usable and guests can check in. GuestClaim runs
 * the dialog and the payment; refusing gains a point of reputation about one time in five and
 * otherwise costs money and reputation.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>A guest complains about the couple next door.</summary>
public sealed class QingLvEvent(int beginDay = 0) : GuestClaim(GameEventType.event_qinglvdongj, beginDay)
{
    private const int FewestRooms = 10;
    private const float ChanceItIsTrue = 0.8f;

    public override bool Update(int day)
    {
        if (Hotel.GetCurCanUseRoomNum() < FewestRooms || !Hotel.GetIsCanCheckIn())
        {
            return EndQuietly();
        }

        Money = (int)Hotel.Affordable(InWholeHundreds(Rng.Range(200 * Stars, 1000 * Stars) + 500 * Stars));
        return Demand(NoisyCouple);
    }

    protected override int Refuse()
    {
        if (Rng.Value() > ChanceItIsTrue)
        {
            return Exposed(NoisyCoupleEnvy).FollowUp(reputation: +1);
        }

        // Raises the sum that the notice's button deducts, although neither story is given it.
        Escalate();
        return Settled(Rng.Pick(NoisyCoupleReal, NoisyCoupleViolence).Text()).FollowUp(reputation: -Rng.Range(Stars, 2 * Stars));
    }
}
