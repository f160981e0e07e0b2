namespace Zelmoria.Ads;

/// <summary>A cell is idle, loading, or has a video ready.</summary>
public enum AdsLoadState
{
    state_none,
    state_ing,
    state_finish,
}
