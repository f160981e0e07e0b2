namespace Zelmoria.Events;

/// <summary>Money for a watched video. The offer stays open until the video has been watched or the player declines.</summary>
public abstract class VideoOffer(GameEventType type, int beginDay) : GameEvent(type, beginDay)
{
    protected PopBoxInfo Offer(string text, TextId button) => Dialog.Ask(text, BoxClick, button).WithMoney().WithClose();

    /// <summary>Grants the reward.</summary>
    protected abstract void ResultEvent();

    protected void PayOut(long sum, string news)
    {
        Hotel.AddMoney(sum);
        Toast.Announce(news);
        Popup.Hide();
        IsDone = true;
    }

    private int BoxClick(int type) => type == 0 ? RewardedVideo.Request(PlayAdsCallBack) : Finish();

    private void PlayAdsCallBack(PalyAdsInfo info)
    {
        if (info.IsWatched)
        {
            ResultEvent();
        }
    }
}
