namespace Zelmoria.Ads;

/// <summary>What every screen and event that offers a video does.</summary>
public static class RewardedVideo
{
    // The buttons of a dialog that offers work both ways.
    public const int ByVideo = 0;
    public const int Directly = 1;

    /// <summary>Plays a video. The result is a dialog's: it stays open meanwhile, so that the player can try again.</summary>
    public static int Request(PalyAdsDelegate onResult)
    {
        AdsManager.Instance.PlayAds(new PalyAdsInfo { asdState = AdsState.AdsState_loadOk, palyAdsCallBack = onResult });
        return DialogResult.StayOpen;
    }

    /// <summary>The days that building or training takes after a video.</summary>
    public static int Halve(int days) => Math.Max(1, (int)(days * 0.5f));
}
