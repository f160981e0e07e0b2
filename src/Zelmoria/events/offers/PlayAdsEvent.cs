/*
 * Offers a video for between a twentieth and a tenth of the hotel's money, and pays from
 * ResultEvent once VideoOffer finds the video watched.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>An advertiser's fee, or a gift from the developer.</summary>
public sealed class PlayAdsEvent(int beginDay = 0) : VideoOffer(GameEventType.event_palyAds, beginDay)
{
    private long money;

    public override bool Update(int day)
    {
        // The floor makes the smallest range 25,000 to 50,000. Max works in single precision here,
        // so a very large balance is rounded.
        long wealth = (long)Math.Max(500_000f, Hotel.HotelMoney);
        var range = new MoneyRange(wealth / 20, wealth / 10);
        money = range.Draw();
        EventTextId story = Rng.Pick(
            AdvertOffer, GiftHardYears, GiftNeverEasy, GiftLateNights, GiftSacrifices, GiftWinWin, GiftSlowMoney, GiftMoreTheBetter);
        Offer($"{story.Text()}\n( {range.Low.AsMoney()} ~ {range.High.AsMoney()} )", TextId.GetByVideo).Show();
        return true;
    }

    protected override void ResultEvent()
    {
        PayOut(money, TextId.FundsGained.Text(money.AsMoney()));
        Achievements.AddPalyAdsCount();
    }
}
