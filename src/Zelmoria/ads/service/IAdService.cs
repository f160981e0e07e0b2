namespace Zelmoria.Ads;

/// <summary>An ad-mediation service. It calls its listeners on the frame loop.</summary>
public interface IAdService
{
    void SetUp(string appId, string appName, bool isLogging);

    void LoadVideo(VideoRequest request, IVideoLoadListener listener);

    /// <summary>Shows the video that was loaded last.</summary>
    void ShowVideo(IVideoShowListener listener);

    void LoadBanner(BannerRequest request, IBannerLoadListener loadListener, IBannerShowListener showListener);
}
