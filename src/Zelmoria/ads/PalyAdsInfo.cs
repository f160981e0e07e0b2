namespace Zelmoria.Ads;

/// <summary>One request for a video, and later its outcome.</summary>
public struct PalyAdsInfo
{
    public AdsState asdState;
    public string? tempData;
    public PalyAdsDelegate? palyAdsCallBack;

    /// <summary>Kept by the manager: the reward of this request has been confirmed.</summary>
    public bool isPlayOk;

    /// <summary>Whether the reward is earned.</summary>
    public readonly bool IsWatched => asdState == AdsState.AdsState_playOk;
}
