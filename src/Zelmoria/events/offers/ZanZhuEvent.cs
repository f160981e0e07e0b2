namespace Zelmoria.Events;

/// <summary>A sponsorship offer. Only a save can hold one.</summary>
public sealed class ZanZhuEvent(int beginDay = 0) : GameEvent(GameEventType.event_zanzhu, beginDay)
{
    private const int ReputationPercent = 40;

    private long tempMoney;

    public override bool Update(int day)
    {
        MoneyRange range = Sponsorship.OnOffer;
        tempMoney = range.Draw();
        string offer = TextId.SponsorshipOffer.Text(range.Low.AsMoney(), range.High.AsMoney(), ReputationPercent, GetZhanZhuSW());
        Dialog.Notice(offer, Zhanzhubox).Titled(TextId.SponsorshipTitle).WithMoney().WithClose().Show();
        return true;
    }

    /// <summary>The reputation that the sponsorship may bring.</summary>
    public int GetZhanZhuSW() => Stars;

    /// <summary>The offer's buttons.</summary>
    private int Zhanzhubox(int type) => type == 0 ? RewardedVideo.Request(ZhanzhuPlayAdsCallBack) : Finish();

    /// <summary>The result of the video.</summary>
    private void ZhanzhuPlayAdsCallBack(PalyAdsInfo info)
    {
        if (info.IsWatched)
        {
            Sponsorship.Grant(tempMoney, GetZhanZhuSW(), ReputationPercent);
            IsDone = true;
        }
    }
}
