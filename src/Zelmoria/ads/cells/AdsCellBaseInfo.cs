/*
 * Tracks one ad unit through idle, loading and ready, and passes outcomes to the handler in
 * myloadPlayEvent. Loading and playing are left to subclasses, since those methods do nothing
 * here. The LoadFinish overloads differ: without an argument it marks a video ready and tells
 * nobody, with one it reports an outcome and leaves the state alone.
 */
namespace Zelmoria.Ads;

/// <summary>The place where one ad unit's next video waits.</summary>
public class AdsCellBaseInfo
{
    /// <summary>Where the cell reports outcomes.</summary>
    public MyDelegate? myloadPlayEvent;
    public AdsType type;
    public string adsId = "";

    public delegate void MyDelegate(AdsCellBaseInfo cellInfo, AdsState state);

    public AdsLoadState LoadState { get; protected set; }

    public int ShowType { get; set; }

    public int AdsLoadCount { get; protected set; }

    public string GetAdsId() => adsId;

    /// <summary>
    /// Makes the cell idle, without which the manager's Ready would pass it over.
    /// </summary>
    public void ResetAdsState()
    {
        LoadState = AdsLoadState.state_none;
        Log.Info($"ResetAdsState:{adsId}");
    }

    /// <summary>A video is ready.</summary>
    public void LoadFinish() => LoadState = AdsLoadState.state_finish;

    public virtual bool IsNullState() => LoadState == AdsLoadState.state_none;

    public virtual bool IsLoadFinish() => LoadState == AdsLoadState.state_finish;

    public virtual void LoadAds()
    {
    }

    public virtual void PlayAds()
    {
    }

    /// <summary>Reports an outcome.</summary>
    public virtual void LoadFinish(AdsState adsState) => myloadPlayEvent?.Invoke(this, adsState);

    public virtual void DisposeAds()
    {
    }
}
