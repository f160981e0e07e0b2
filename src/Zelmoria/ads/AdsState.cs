namespace Zelmoria.Ads;

/// <summary>The outcome of a request for a video.</summary>
public enum AdsState
{
    /// <summary>What a requester passes in.</summary>
    AdsState_loadOk,

    /// <summary>No video was ready.</summary>
    AdsState_loading,

    /// <summary>Watched.</summary>
    AdsState_playOk,
    AdsState_playError,
    AdsState_close,

    /// <summary>Abnormal: the reward was confirmed too early to be true.</summary>
    AdsState_yichang,
}
