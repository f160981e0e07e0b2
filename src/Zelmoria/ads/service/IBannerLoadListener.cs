/*
 * Receives the result of a banner load, either failure or success.
 */
namespace Zelmoria.Ads;

public interface IBannerLoadListener
{
    void OnError(int code, string message);

    void OnLoaded();
}
