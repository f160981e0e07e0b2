/*
 * Receives what happens to a banner after loading, through to its dismissal.
 */
namespace Zelmoria.Ads;

public interface IBannerShowListener
{
    void OnFillFailed(string message);

    void OnClicked();

    void OnShown();

    void OnDismissed();
}
