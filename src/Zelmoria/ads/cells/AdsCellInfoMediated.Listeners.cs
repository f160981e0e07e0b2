/*
 * Turns the ad service's callbacks into state changes and outcomes of the cell they were created
 * for. A video load ends in OnCached, which makes the cell ready, or in OnError, which makes it
 * idle so that a later Ready can try again. During a show, a valid reward and then the close go
 * through the cell's LoadFinish to the manager, which settles the request on the close. The banner
 * listeners write notes, and a dismissal also clears the cell's handle.
 */
namespace Zelmoria.Ads;

public sealed partial class AdsCellInfoMediated
{
    private sealed class RewardVideoAdListener(AdsCellInfoMediated adsCellInfo) : IVideoLoadListener
    {
        public void OnError(int code, string message)
        {
            Log.Error($"加载失败:code={code}, message={message}, adsid={adsCellInfo.adsId}");
            adsCellInfo.ResetAdsState();
        }

        public void OnLoaded() => adsCellInfo.Note("video loaded");

        public void OnCached()
        {
            Log.Info($"加载成功: adsid={adsCellInfo.adsId}");
            adsCellInfo.LoadFinish();
        }
    }

    private sealed class RewardAdInteractionListener(AdsCellInfoMediated adsCellInfo) : IVideoShowListener
    {
        public void OnShown(string network, string unitId, string price) => Reset($"shown by {network}, unit {unitId}, price {price}");

        public void OnRenderFailed(int code, string message) => Abandon($"render failed: {code} {message}");

        public void OnFillFailed(string message) => Abandon($"fill failed: {message}");

        public void OnBarClicked() => adsCellInfo.Note("bar clicked");

        public void OnCompleted() => adsCellInfo.Note("video completed");

        public void OnVideoError(int code, string message) => Log.Error($"{adsCellInfo.adsId}: video error: {code} {message}");

        /// <summary>
        /// Frees the cell only; the manager goes on blocking the pointer until OnClosed follows.
        /// </summary>
        public void OnSkipped() => Reset("skipped");

        public void OnRewardVerified(bool isValid) => adsCellInfo.Note($"reward verified: {isValid}");

        public void OnRewardVerified(bool isValid, AdReward reward)
        {
            adsCellInfo.Note($"reward verified: {isValid}, {reward.Amount} {reward.Name}");
            if (isValid)
            {
                long elapsed = (long)Device.Clock.GetElapsedTime(adsCellInfo.showsw).TotalMilliseconds;
                // Time runs from just before the service was asked to show the video, cut to whole
                // milliseconds: 2999 counts as watched, 2998 as abnormal. The manager only records
                // this verdict; the requester hears of it after the close.
                adsCellInfo.LoadFinish(elapsed > TooQuickMilliseconds ? AdsState.AdsState_playOk : AdsState.AdsState_yichang);
            }
        }

        public void OnShowFailed(int code, string message)
        {
            Reset($"show failed: {code} {message}");
            // The manager queues the failed result for the next frame, so the requester is not
            // called from within this callback.
            adsCellInfo.LoadFinish(AdsState.AdsState_playError);
        }

        public void OnClosed()
        {
            adsCellInfo.Note("closed");
            // The manager answers a close by calling Ready, so the cell must be idle by now for
            // its next video to be loaded.
            adsCellInfo.LoadFinish(AdsState.AdsState_close);
        }

        private void Reset(string what)
        {
            adsCellInfo.Note(what);
            adsCellInfo.ResetAdsState();
        }

        /// <summary>No video is on show and no close will follow, so the game must not go on waiting for one.</summary>
        private void Abandon(string what)
        {
            Reset(what);
            AdsManager.Instance.ReleaseInput();
        }
    }

    private sealed class BannerAdCallback(AdsCellInfoMediated adsCellInfo) : IBannerLoadListener
    {
        public void OnError(int code, string message) => adsCellInfo.Note($"banner failed to load: {code} {message}");

        public void OnLoaded() => adsCellInfo.Note("banner loaded");
    }

    private sealed class BannerAdInteractionCallback(AdsCellInfoMediated adsCellInfo) : IBannerShowListener
    {
        public void OnFillFailed(string message) => adsCellInfo.Note($"banner fill failed: {message}");

        public void OnClicked() => adsCellInfo.Note("banner clicked");

        public void OnShown() => adsCellInfo.Note("banner shown");

        public void OnDismissed()
        {
            adsCellInfo.Note("banner dismissed");
            // LoadBannerAd asks for a banner only while this is null.
            adsCellInfo.bannerAd = null;
        }
    }
}
