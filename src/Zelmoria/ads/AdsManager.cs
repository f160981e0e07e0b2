using static Zelmoria.Ads.AdsState;

namespace Zelmoria.Ads;

/// <summary>
/// Keeps a video loaded, plays it on request, and hands the outcome to the requester a frame after it ends.
/// It lies over the whole game and takes the pointer meanwhile, so that nothing can be bought a second time.
/// </summary>
public sealed class AdsManager : Node, IBehaviour
{
    private const string default_gamename = Settings.GameTitle;
    private const string adsappid = Settings.AdAppId;
    private const string gamename = default_gamename;

    private static readonly string[] Permissions =
    [
        "android.permission.ACCESS_COARSE_LOCATION",
        "android.permission.READ_EXTERNAL_STORAGE",
        "android.permission.WRITE_EXTERNAL_STORAGE",
        "android.permission.READ_PHONE_STATE",
    ];

    private readonly string[] rewardcodeIdStr = [Settings.AdVideoUnitId];
    private readonly List<AdsCellBaseInfo> adsCellInfoList = [];

    /// <summary>The request being served; a new one replaces it.</summary>
    private PalyAdsInfo palyAdsInfo;

    public static AdsManager Instance { get; private set; } = null!;

    public required IAdService Service { get; init; }

    /// <summary>Asks for the permissions that are missing, without waiting for the answers.</summary>
    public static void GetPremission()
    {
        foreach (string permission in Permissions.Where(permission => !Device.Application.HasPermission(permission)))
        {
            Device.Application.RequestPermission(permission);
        }
    }

    void IBehaviour.Start() => Instance = this;

    public void BeginInitSDK()
    {
        GetPremission();
        Service.SetUp(adsappid, gamename, isLogging: false);
        adsCellInfoList.AddRange(rewardcodeIdStr.Select(unit => new AdsCellInfoMediated(AdsType.AdsType_rewardVideo, unit)
        {
            ShowType = 0,
            myloadPlayEvent = AdsLoadPlayEvent,
        }));
        Log.Info("BeginInitSDK");
    }

    /// <summary>Starts loading a video into every idle cell.</summary>
    public void Ready() => adsCellInfoList.FindAll(cell => cell.IsNullState()).ForEach(cell => cell.LoadAds());

    public void PlayAds(PalyAdsInfo info)
    {
        palyAdsInfo = info with { isPlayOk = false };
        if (adsCellInfoList.Find(cell => cell.IsLoadFinish()) is { } ready)
        {
            BlocksPointer = true;
            ready.PlayAds();
            return;
        }

        Ready();
        palyAdsInfo.asdState = AdsState_loading;
        PlayAdsFinish();
    }

    public void CloseAds() => Log.Info("closeAds");

    /// <summary>Takes the cells' diagnostic texts, and does nothing with them.</summary>
    public void AddAdsLog(string logstr)
    {
    }

    /// <summary>The video is over, or will never start: the game takes input again.</summary>
    internal void ReleaseInput() => BlocksPointer = false;

    private void AdsLoadPlayEvent(AdsCellBaseInfo cellInfo, AdsState state)
    {
        switch (state)
        {
            case AdsState_loadOk:
                break;
            case AdsState_loading:
                Log.Info("！！！！加载广告ing");
                break;
            case AdsState_playOk or AdsState_yichang:
                (palyAdsInfo.asdState, palyAdsInfo.isPlayOk) = (state, state == AdsState_playOk);
                break;
            case AdsState_playError:
                palyAdsInfo.asdState = state;
                AdsFinishEvent_zixiancheng();
                break;
            default:
                OnVideoClosed();
                break;
        }
    }

    private void OnVideoClosed()
    {
        if (palyAdsInfo.isPlayOk)
        {
            palyAdsInfo.asdState = AdsState_playOk;
        }

        if (palyAdsInfo.isPlayOk || palyAdsInfo.asdState == AdsState_yichang)
        {
            AdsFinishEvent_zixiancheng();
        }
        else
        {
            ReleaseInput();
        }

        Ready();
    }

    /// <summary>Finishes the request on the next frame.</summary>
    private void AdsFinishEvent_zixiancheng() => Stage.Timers.NextFrame(PlayAdsFinish);

    private void PlayAdsFinish()
    {
        ReleaseInput();
        if (!palyAdsInfo.IsWatched)
        {
            Toast.Error(LgManager.GetPlayAdsLog(palyAdsInfo.asdState));
        }

        palyAdsInfo.palyAdsCallBack?.Invoke(palyAdsInfo);
    }
}
