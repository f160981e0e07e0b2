/*
 * Drives the rewarded video and the banner through a scripted ad service, which shows nothing and
 * only keeps the listeners it is given. Each test then plays the service's part by calling those
 * listeners with a load, a failure, a reward or a close. Request adds the state of each answer to
 * results, and Play takes a video as far as being shown. The clock and the frames are moved by
 * hand, because an answer can depend on the time played and come a frame late.
 */
using static Zelmoria.Ads.AdsState;

namespace Zelmoria.Tests.Ads;

public class AdsTests : SceneTest
{
    private readonly ScriptedService service = new();
    private readonly List<AdsState> results = [];

    public AdsTests() => game.Restart(ads: service);

    [Fact]
    public void TheServiceIsSetUpOnceAndLoadsWhenAGameIsBegun()
    {
        // The title menu loads nothing. The new game asks for one video, and as that is still
        // unanswered, going back to the saves asks for no second one.
        Assert.Equal((1, 0, 4), (service.SetUps, service.Loads.Count, game.Application.RequestedPermissions.Count));
        game.NewGame();
        Game.Instance.BackToMainUI();
        game.Click("读取存档");
        Assert.Equal((1, 1), (service.SetUps, service.Loads.Count));
    }

    [Fact]
    public void WithoutAVideoTheAnswerComesAtOnceAndAFailedLoadIsTriedAgainAtTheNextRequest()
    {
        // No game has begun, so this request has to start the load itself.
        Request();
        service.Loads[0].OnError(1, "no fill");
        Request();
        Assert.Equal([AdsState_loading, AdsState_loading], results);
        Assert.Equal(("广告正在努力加载中，请稍后再试...", 2), (game.Toast, service.Loads.Count));
        Assert.NotEmpty(game.Controls);

        // Only the failure is an error; the video that loads on the second try is not.
        service.Loads[1].OnCached();
        Assert.Equal(
            [("加载失败", true), ("加载成功", false)],
            game.Log.Lines.Where(entry => entry.Line.StartsWith("加载", StringComparison.Ordinal)).Select(entry => (entry.Line[..4], entry.IsError)));
    }

    [Theory]
    [InlineData(2999, true, AdsState_playOk, null)]
    [InlineData(2998, true, AdsState_yichang, "广告播放异常，请重新重试")]
    [InlineData(5000, false, null, null)]
    public void ARewardCountsOnlyWhenItIsConfirmedLateEnoughAndArrivesAFrameAfterTheClose(
        int milliseconds, bool isValid, AdsState? result, string? toast)
    {
        // The limit lies between the first two rows: 2999 ms after the show count, 2998 do not. In
        // the row with false, the call with one argument has still said true, and no reward comes
        // of it.
        IVideoShowListener video = Play();
        game.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        video.OnRewardVerified(true);
        video.OnRewardVerified(isValid, default);
        Assert.Empty(game.Controls);
        video.OnClosed();
        Assert.Empty(results);
        // Without a reward the controls come back at the close; with one they stay locked until
        // the answer arrives.
        Assert.Equal(result is null, game.Controls.Any());

        game.Frames(2);
        Assert.Equal(result is { } state ? [state] : [], results);
        // The second load is the next video, asked for once this one was over.
        Assert.Equal((toast, 2, true), (game.Toast, service.Loads.Count, game.Controls.Any()));
    }

    [Fact]
    public void AFailedShowIsReportedAndNothingIsReadyAfterIt()
    {
        Play().OnShowFailed(1, "broken");
        game.Frames(1);
        Assert.Equal("广告播放失败，请重新重试", game.Toast);
        Request();
        Assert.Equal([AdsState_playError, AdsState_loading], results);
    }

    [Fact]
    public void AVideoThatNeverStartsDoesNotLockTheGame()
    {
        Play().OnRenderFailed(1, "broken");
        Assert.NotEmpty(game.Controls);
        Play().OnFillFailed("empty");
        Assert.NotEmpty(game.Controls);
        Assert.Empty(results);
    }

    [Fact]
    public void ABannerIsNotLoadedAgainUntilItIsDismissed()
    {
        var cell = new AdsCellInfoMediated(AdsType.AdsType_banner, "banner");
        cell.LoadAds();
        // The scripted service never calls the load listener, so the test sets the banner itself.
        // While it is there LoadAds asks for nothing, which makes two requests out of three calls.
        cell.bannerAd = new object();
        cell.LoadAds();
        Assert.Single(service.Banners).OnDismissed();
        cell.LoadAds();
        Assert.Equal(2, service.Banners.Count);
    }

    private void Request() => RewardedVideo.Request(info => results.Add(info.asdState));

    private IVideoShowListener Play()
    {
        // Ready starts a load if none has been asked for, and the newest one is answered so that
        // the request can show its video at once.
        AdsManager.Instance.Ready();
        service.Loads[^1].OnCached();
        Request();
        return service.Showing!;
    }

    private sealed class ScriptedService : IAdService
    {
        public int SetUps { get; private set; }

        public List<IVideoLoadListener> Loads { get; } = [];

        public List<IBannerShowListener> Banners { get; } = [];

        public IVideoShowListener? Showing { get; private set; }

        public void SetUp(string appId, string appName, bool isLogging) => SetUps++;

        public void LoadVideo(VideoRequest request, IVideoLoadListener listener) => Loads.Add(listener);

        public void ShowVideo(IVideoShowListener listener) => Showing = listener;

        public void LoadBanner(BannerRequest request, IBannerLoadListener loadListener, IBannerShowListener showListener) =>
            Banners.Add(showListener);
    }
}
