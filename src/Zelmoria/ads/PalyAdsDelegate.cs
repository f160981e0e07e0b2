namespace Zelmoria.Ads;

/// <summary>Receives a request with its outcome.</summary>
public delegate void PalyAdsDelegate(PalyAdsInfo info);
