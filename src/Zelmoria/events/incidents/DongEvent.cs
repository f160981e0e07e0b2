/*
 * Lets the player choose between the full price for a burnt carpet and half of it, and pays at the
 * first click. Insisting (button 0) brings in the price of one hole, 2000, while agreeing brings
 * 3000. The second dialog only reports the outcome and closes.
 */
namespace Zelmoria.Events;

/// <summary>Three holes in a carpet. Insist on the price for each hole, and the guest makes them one.</summary>
public class DongEvent(int beginDay = 0) : GameEvent(GameEventType.event_dong3, beginDay)
{
    private const int PricePerHole = 2000;
    private const int FullPrice = 3 * PricePerHole;
    private const int Offer = FullPrice / 2;

    /// <summary>The sum in play.</summary>
    private int tempMoney;

    /// <summary>Not used.</summary>
    public int totalMonthPay { get; set; }

    public override bool Update(int day)
    {
        tempMoney = PricePerHole;
        string story = EventTextId.CarpetBurnt.Text(PricePerHole.AsMoney(), FullPrice.AsMoney(), Offer.AsMoney());
        Dialog.Ask(story, BoxClick, TextId.PayFullPrice, TextId.Agree).Proposing(1).WithMoney().Show();
        return true;
    }

    public virtual int BoxClick(int type)
    {
        bool insists = type == 0;
        tempMoney = insists ? PricePerHole : Offer;
        Hotel.AddMoney(tempMoney);
        PopBoxInfo result = insists
            ? Dialog.Ask(EventTextId.CarpetOfferRefused.Text(tempMoney), BoxClick2, TextId.UhWell)
            : Dialog.Notice(EventTextId.CarpetOfferAccepted.Text(), BoxClick2);
        Toast.Good(TextId.FundsGained.Text(tempMoney.AsMoney()));
        // Set here rather than left to BoxClick2: the money is already paid, and a save made from
        // now on leaves out events that are done.
        IsDone = true;
        return result.WithMoney().FollowUp();
    }

    public virtual int BoxClick2(int type) => Finish();
}
