/*
 * Opens with a demand for 5 to 8 percent of the hotel's money, within limits, and branches on the
 * button: paying costs that sum and reputation, fighting tests the security department. A lost
 * fight overwrites Money with the repair bill, so the story is built after it. The notice of
 * either outcome ends the event through BoxClick2, while a failed payment leads to the bankruptcy
 * offer instead.
 */
namespace Zelmoria.Events;

/// <summary>A gang demands protection money. Only a security department that is not overloaded is sure to beat it.</summary>
public sealed class BaohufeiEvent(int beginDay = 0) : GameEvent(GameEventType.event_baohufei, beginDay)
{
    /// <summary>The demand, and after a lost fight the repair bill.</summary>
    public int Money { get; private set; }

    public override bool Update(int day)
    {
        Money = (int)Math.Clamp(ShareOfMoney(Rng.Between(0.05f, 0.08f)), 20_000, 2_000_000);
        Dialog.Ask(EventTextId.GangDemand.Text(Money.AsMoney()), BoxClick, TextId.PayToAvoidTrouble, TextId.FightBack).WithMoney().Show();
        return true;
    }

    private int BoxClick(int type) => type == 0 ? Pay() : Fight();

    private int Pay()
    {
        if (!Hotel.DeductMoney(Money))
        {
            return Dialog.OfferBankruptcy();
        }

        Achievements.AddDaJieCount();
        return Result(EventTextId.GangPaid.Text()).WithMoney().FollowUp(reputation: -Rng.Range(Stars, 2 * Stars));
    }

    private int Fight()
    {
        DepInfo security = Hotel.Department(DepType.DepType_baoan);
        // Tiredness picks the number that a draw must exceed to win: at 2.3 it is 0.92, so with
        // draws from 0 to 1 about 8 percent of fights are won. The first matching arm counts,
        // hence the falling order.
        float chanceOfDefeat = security.GetTired() switch
        {
            >= 3 => 1.1f,
            >= 2 => 0.92f,
            >= 1.5f => 0.85f,
            >= 1.1f => 0.75f,
            _ => -1,
        };
        if (Rng.Value() > chanceOfDefeat && security.PeopleCount() > 0 && security.IsOpen)
        {
            return Result(TextId.GangBeaten.Text(security.GetName())).FollowUp(reputation: +Rng.Range(Stars, Stars + 3));
        }

        Money = (int)Math.Clamp(ShareOfMoney(Rng.Between(0.06f, 0.09f)), 50_000, 3_000_000);
        Hotel.DeductMoney2(Money);
        // Repeats the failed tests in turn: closed, then empty, and what is left is a lost draw.
        TextId story = !security.IsOpen ? TextId.GangFindsNoSecurity
            : security.PeopleCount() == 0 ? TextId.GangFindsSecurityEmpty
            : TextId.GangFindsSecurityLate;
        return Result(story.Text(security.GetName(), Money.AsMoney())).WithMoney().FollowUp(reputation: -Rng.Range(Stars, Stars + 2));
    }

    private PopBoxInfo Result(string story) => Dialog.Notice(story, BoxClick2).Titled(TextId.Result);

    private int BoxClick2(int type) => Finish();
}
