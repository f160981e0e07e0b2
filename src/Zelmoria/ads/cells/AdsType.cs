namespace Zelmoria.Ads;

/// <summary>The kinds of ad unit. The game only makes cells for rewarded videos.</summary>
public enum AdsType
{
    AdsType_fullScreenVideoAd,
    AdsType_rewardVideo,
    AdsType_splashAd,
    AdsType_banner,
}
