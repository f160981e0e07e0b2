/*
 * Offers a tenth of the hotel's money, at least 200,000, for a video, and pays it from
 * ResultEvent, which may double it.
 */
namespace Zelmoria.Events;

/// <summary>The developer's birthday, with a red envelope for the player.</summary>
public sealed class TobrinBirthdayEvent(int beginDay = 0) : VideoOffer(GameEventType.event_tobrinBirthday, beginDay)
{
    private const int DoublePercent = 70;

    private long money;

    public override bool Update(int day)
    {
        money = Math.Max(200_000, Hotel.HotelMoney / 10);
        Offer($"{LgManager.GetTobrinBirthday()}\n{TextId.TobrinRedEnvelope.Text(money.AsMoney())}", TextId.GetByVideo)
            .Titled(TextId.TobrinBirthdayTitle).Show();
        return true;
    }

    protected override void ResultEvent()
    {
        // Drawn only after the video, so the offer shows the single sum: with 3,000,000 in hand it
        // reads 300,000, and about seven times in ten 600,000 is paid.
        int times = Rng.Percent() < DoublePercent ? 2 : 1;
        Achievements.AddPalyAdsCount();
        PayOut(money * times, TextId.TobrinRedEnvelopeReceived.Text(LgManager.GetMoneyStr(money, times)));
    }
}
