namespace Zelmoria.Ads;

/// <summary>The cell that gets its videos from the ad service.</summary>
public sealed partial class AdsCellInfoMediated : AdsCellBaseInfo
{
    /// <summary>A reward that is confirmed this soon cannot be for a watched video.</summary>
    private const int TooQuickMilliseconds = 2998;

    /// <summary>The timestamp at which the show began.</summary>
    private long showsw;

    public AdsCellInfoMediated(AdsType type, string adsId) => (this.type, this.adsId) = (type, adsId);

    /// <summary>The service's handle of the banner on show.</summary>
    public object? bannerAd { get; set; }

    private static IAdService Service => AdsManager.Instance.Service;

    public override void LoadAds()
    {
        AdsLoadCount++;
        if (type == AdsType.AdsType_rewardVideo)
        {
            LoadVideo();
        }
        else if (type == AdsType.AdsType_banner)
        {
            LoadBannerAd();
        }
    }

    public override void PlayAds()
    {
        if (type == AdsType.AdsType_rewardVideo)
        {
            ShowVideo();
        }
    }

    public void LoadVideo()
    {
        LoadState = AdsLoadState.state_ing;
        Dictionary<string, string> customData = new()
        {
            [Settings.AdFirstNetwork] = Settings.AdCustomData,
            [Settings.AdSecondNetwork] = Settings.AdCustomData,
        };
        var request = new VideoRequest(adsId, new AdReward("金币", 3), Settings.AdUserId, Settings.AdVideoScenarioId, customData);
        Service.LoadVideo(request, new RewardVideoAdListener(this));
    }

    public void ShowVideo()
    {
        if (!IsLoadFinish())
        {
            Log.Info("?? 没有加载完成！");
        }

        showsw = Device.Clock.GetTimestamp();
        Service.ShowVideo(new RewardAdInteractionListener(this));
        ResetAdsState();
    }

    public void LoadBannerAd()
    {
        if (bannerAd is null)
        {
            var request = new BannerRequest(adsId, Width: 600, Height: 300, Settings.AdBannerScenarioId);
            Service.LoadBanner(request, new BannerAdCallback(this), new BannerAdInteractionCallback(this));
        }
    }

    /// <summary>Does nothing: the game shows no banner.</summary>
    public void BannerSwitch(bool isopen)
    {
    }

    private void Note(string what)
    {
        string line = $"{adsId}: {what}";
        Log.Info(line);
        AdsManager.Instance.AddAdsLog(line);
    }
}
