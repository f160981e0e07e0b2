namespace Zelmoria.Ads;

public interface IVideoLoadListener
{
    void OnError(int code, string message);

    void OnLoaded();

    /// <summary>The video is ready to show.</summary>
    void OnCached();
}
