namespace Zelmoria.Events;

/// <summary>A guest demands compensation. Refusing either exposes a fraud or makes the claim several times dearer.</summary>
public abstract class GuestClaim(GameEventType type, int beginDay) : GameEvent(type, beginDay)
{
    /// <summary>The sum in play.</summary>
    public int Money { get; protected set; }

    protected static int InWholeHundreds(int sum) => sum / 100 * 100;

    protected bool Demand(EventTextId story)
    {
        Dialog.Ask(story.Text(Money.AsMoney()), BoxClick, TextId.Compensate, TextId.Refuse).WithMoney().Show();
        return true;
    }

    /// <summary>Shows what comes of refusing.</summary>
    protected abstract int Refuse();

    protected void Escalate() => Money = (int)Hotel.Affordable(Money * Rng.Range(2, 6));

    /// <summary>The notice whose button pays the claim.</summary>
    protected PopBoxInfo Settled(string story) => Dialog.Notice(story, BoxClick2).Titled(TextId.Result).WithMoney();

    protected PopBoxInfo Exposed(EventTextId story) => Dialog.Ask(story.Text(), BoxClick3, TextId.FoolingMe).Titled(TextId.Result);

    private int BoxClick(int type) => type != 0 ? Refuse() : Hotel.DeductMoney(Money) ? Finish() : Dialog.OfferBankruptcy();

    private int BoxClick2(int type)
    {
        Hotel.DeductMoney(Money);
        return Finish();
    }

    private int BoxClick3(int type) => Finish();
}
