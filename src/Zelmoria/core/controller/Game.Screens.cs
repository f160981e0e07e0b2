namespace Zelmoria.Core;

// The screens and dialogs, as the scene hands them over. A new one gets a field here and its place at the end of Panels.
public sealed partial class Game
{
    public required MainUI mainUI;
    public required DepartmentUI departmentUI;
    public required FuncUI funcUI;
    public required RoomUI roomUI;
    public required PopBox popBox;
    public required PayOffBox payoffbox;
    public required ZhaoPingUI zhaoPingUI;
    public required TipsUI tipsUI;
    public required LogTextUI logTextUI;
    public required MonthSettleUI monthSettleUI;
    public required SaveFileUI savefileUI;
    public required PeopleListUI peopleListUI;
    public required ChengJiuUI chengjiuUI;
    public required SetUI setUI;
    public required OtherUI otherUI;
    public required PoChanUI pochanUI;
    public required InputUI inputUI;
    public required ReportUI reportUI;
    public required ZiChanUI zichanUI;
    public required DuBoUI duboUI;
    public required JiaSuSet jiasusetui;
    public required InitSDKUI initsdkui;

    /// <summary>
    /// Every screen and dialog but the consent screen, in the order they are set up. While one shows, the day waits, unless it is
    /// the main screen or the toast; leaving a game hides all but the title menu and the main screen.
    /// </summary>
    private UIPanel[] Panels => field ??=
    [
        mainUI, departmentUI, funcUI, roomUI, popBox, payoffbox, zhaoPingUI, tipsUI, logTextUI, monthSettleUI, savefileUI,
        peopleListUI, chengjiuUI, setUI, otherUI, pochanUI, inputUI, reportUI, zichanUI, duboUI, jiasusetui,
    ];

    /// <summary>The title menu.</summary>
    public MainUI MainUI => mainUI;

    public DepartmentUI DepartmentUI => departmentUI;

    /// <summary>The main screen of a running game.</summary>
    public FuncUI FuncUI => funcUI;

    public RoomUI RoomUI => roomUI;

    public PopBox PopBox => popBox;

    public PayOffBox PayOffbox => payoffbox;

    /// <summary>Recruitment.</summary>
    public ZhaoPingUI ZhaoPingUI => zhaoPingUI;

    public TipsUI TipsUI => tipsUI;

    /// <summary>The toast.</summary>
    public LogTextUI LogTextUI => logTextUI;

    public MonthSettleUI MonthSettleUI => monthSettleUI;

    public SaveFileUI SaveFileUI => savefileUI;

    public PeopleListUI PeopleListUI => peopleListUI;

    /// <summary>Achievements.</summary>
    public ChengJiuUI ChengJiuUI => chengjiuUI;

    public SetUI SetUI => setUI;

    /// <summary>Star milestones and the guide.</summary>
    public OtherUI OtherUI => otherUI;

    /// <summary>Bankruptcy.</summary>
    public PoChanUI PoChanUI => pochanUI;

    public InputUI InputUI => inputUI;

    public ReportUI ReportUI => reportUI;

    /// <summary>Assets.</summary>
    public ZiChanUI ZiChanUI => zichanUI;

    /// <summary>Dice.</summary>
    public DuBoUI DuBoUI => duboUI;

    /// <summary>The speed panel.</summary>
    public JiaSuSet JiaSuSet => jiasusetui;

    /// <summary>The consent screen.</summary>
    public InitSDKUI InitSDKUI => initsdkui;
}
