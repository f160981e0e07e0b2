/*
 * Simulates a rewarded video by counting frames. LoadVideo stores a request after half a second;
 * ShowVideo moves it from loaded to playing and activates the node, because the stage calls Update
 * only on visible nodes. At frame 300 the listener hears of the completion, the reward and the
 * close, in that order, while SkipClick goes to the close early.
 */
namespace Zelmoria.Ads;

/// <summary>The desktop's ad service: it plays a short animation of our own, over everything, and uses no network.</summary>
public sealed class LocalAdService : Node, IAdService, IBehaviour
{
    public const int Seconds = 5;

    private const int Frames = Seconds * Stage.FramesPerSecond;
    private const float LoadSeconds = 0.5f;
    private const int NothingToShow = 1;

    private VideoRequest? loaded;
    private (VideoRequest Video, IVideoShowListener Listener)? playing;
    private int frame;

    /// <summary>Tells the scene how far the animation has got, from 0 to 1.</summary>
    public event Action<float>? Progressed;

    public void SetUp(string appId, string appName, bool isLogging) => Log.Info($"Local videos are set up for {appName} ({appId})");

    public void LoadVideo(VideoRequest request, IVideoLoadListener listener) => Stage.Timers.After(LoadSeconds, () =>
    {
        loaded = request;
        listener.OnLoaded();
        listener.OnCached();
    });

    public void ShowVideo(IVideoShowListener listener)
    {
        if (loaded is not { } video)
        {
            // The listener hears of this failure before ShowVideo returns.
            listener.OnShowFailed(NothingToShow, "No video is loaded.");
            return;
        }

        (playing, loaded, Active) = ((video, listener), null, true);
        ShowFrame(0);
        listener.OnShown(Settings.AdFirstNetwork, video.UnitId, price: "0");
    }

    public void LoadBanner(BannerRequest request, IBannerLoadListener loadListener, IBannerShowListener showListener) =>
        loadListener.OnError(NothingToShow, "There are no local banners.");

    /// <summary>Closes the video without a reward.</summary>
    public void SkipClick()
    {
        playing?.Listener.OnSkipped();
        Close();
    }

    void IBehaviour.Update()
    {
        ShowFrame(frame + 1);
        if (frame >= Frames && playing is var (video, listener))
        {
            listener.OnCompleted();
            // The reward must precede the close, or the manager would settle the request as
            // unearned.
            listener.OnRewardVerified(isValid: true, video.Reward);
            Close();
        }
    }

    private void ShowFrame(int number)
    {
        frame = number;
        // Integer division counts whole seconds: frames 0 to 59 show 5, frame 60 shows 4 and frame
        // 300 shows 0. Find throws if the node has no label at this path.
        Find<Label>("countdown").Text = $"{Seconds - frame / Stage.FramesPerSecond}秒后获得奖励";
        Progressed?.Invoke((float)frame / Frames);
    }

    private void Close()
    {
        Active = false;
        // A listener must not start another show from this call, because playing is cleared right
        // after it. The manager waits a frame before it answers the requester, who may then ask
        // for a new video.
        playing?.Listener.OnClosed();
        playing = null;
    }
}
