/*
 * Follows one showing of a video from its start or failure to its close. A valid reward must be
 * reported before OnClosed, because the manager settles the request on the close.
 */
namespace Zelmoria.Ads;

public interface IVideoShowListener
{
    void OnShown(string network, string unitId, string price);

    void OnRenderFailed(int code, string message);

    void OnFillFailed(string message);

    void OnShowFailed(int code, string message);

    void OnBarClicked();

    void OnCompleted();

    void OnVideoError(int code, string message);

    void OnSkipped();

    void OnRewardVerified(bool isValid);

    /// <summary>Only this form, with the reward's details, earns anything.</summary>
    void OnRewardVerified(bool isValid, AdReward reward);

    void OnClosed();
}
