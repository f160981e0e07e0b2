namespace Zelmoria.Screens;

/// <summary>The consent screen. On a Simplified Chinese system it asks at every start until the player agrees.</summary>
public sealed class InitSDKUI : UIPanel, IUIManager, IBehaviour
{
    public const int Agree = 0;
    public const int Refuse = 1;

    /// <summary>The consent panel.</summary>
    private Node yonghuxieyinode = null!;
    private Toggle agreetog = null!;
    private Button agreebtn = null!;

    /// <summary>The key under which the consent is stored.</summary>
    public static string GetXieYiKey() => "xieyiset";

    /// <summary>Whether consent has been given.</summary>
    public static bool GetXieYiState() => Device.Preferences.GetInt(GetXieYiKey(), 0) != 0;

    /// <summary>Stores the consent.</summary>
    public static void SetXieYiState(bool b) => Device.Preferences.SetInt(GetXieYiKey(), b ? 1 : 0);

    public static bool IsChinese() => Device.Application.Language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    /// <summary>Whether consent has still to be asked for.</summary>
    public static bool IsNeedYunWenXieXi()
    {
        if (GetXieYiState())
        {
            Log.Info("已经同意了协议");
        }

        return !GetXieYiState();
    }

    /// <summary>The controller only hides this screen at start-up, so it sets itself up.</summary>
    void IBehaviour.Start() => Init();

    public override void Init()
    {
        yonghuxieyinode = Find("plane");
        agreetog = yonghuxieyinode.Find<Toggle>("read");
        agreebtn = yonghuxieyinode.Find<Button>($"btnlist/{Agree}");
        Hide();
    }

    public override void Show()
    {
        base.Show();
        yonghuxieyinode.Active = false;
        if (IsChinese())
        {
            YinSiXunWen();
        }
        else
        {
            SetInitState(InitSdkState.init_finish);
        }
    }

    public void SetInitState(InitSdkState s)
    {
        switch (s)
        {
            case InitSdkState.yinsi_xunwen:
                yonghuxieyinode.Active = true;
                agreetog.IsOn = agreebtn.Interactable = false;
                break;
            case InitSdkState.init_fcm:
                yonghuxieyinode.Active = false;
                InitFCM();
                break;
            case InitSdkState.init_finish:
                Hide();
                Game.Instance.FinishInitSdkEvent();
                break;
        }
    }

    /// <summary>The privacy inquiry.</summary>
    public void YinSiXunWen()
    {
        Log.Info("隐私询问");
        SetInitState(IsNeedYunWenXieXi() ? InitSdkState.yinsi_xunwen : InitSdkState.init_fcm);
    }

    /// <summary>The anti-addiction step.</summary>
    public void InitFCM()
    {
        Log.Info("初始化防沉迷");
        SetInitState(InitSdkState.init_finish);
    }

    public void AgreeCLick() => agreebtn.Interactable = agreetog.IsOn;

    /// <summary>The panel's two buttons.</summary>
    public void XieYiBoxClick(int type)
    {
        if (type != Agree)
        {
            GlobaleData.QuitGame();
            return;
        }

        SetXieYiState(true);
        SetInitState(InitSdkState.init_fcm);
    }

    /// <summary>Opens the privacy policy.</summary>
    public void YinSiZhengCeClick() => Browser.Open(Settings.PrivacyPolicyPage);

    /// <summary>Opens the user agreement.</summary>
    public void YongHuXieyiClick() => Browser.Open(Settings.UserAgreementPage);
}
