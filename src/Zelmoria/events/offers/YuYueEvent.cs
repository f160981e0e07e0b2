namespace Zelmoria.Events;

/// <summary>The gift for reaching a milestone in players, on the second day of every game. Its video is not counted.</summary>
public sealed class YuYueEvent(int beginDay = 0) : VideoOffer(GameEventType.event_yuyue, beginDay)
{
    /// <summary>The gift.</summary>
    private const int tempmoeny = 488_880;
    private const int Players = 8_000_000;
    private const int DoublePercent = 30;

    public override bool Update(int day)
    {
        Offer(EventTextId.MilestoneGift.Text(Players, tempmoeny.AsMoney()), TextId.GladlyAccept).Titled(TextId.ThanksForSupport).Show();
        return true;
    }

    protected override void ResultEvent()
    {
        int times = Rng.Percent() < DoublePercent ? 2 : 1;
        PayOut(tempmoeny * times, TextId.GiftPackReceived.Text(LgManager.GetMoneyStr(tempmoeny, times)));
    }
}
