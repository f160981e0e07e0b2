/*
 * Drives the main screen: Show puts it in its starting state, and the click handlers open other
 * screens or change the game and refresh. A tab's number is at once its button's name suffix, its
 * index in funcBtn and its offset from GameState_funcUI, so these three must keep the same order.
 * Renaming the hotel passes through a chain of callbacks, from the name box to a question to a
 * rewarded video, and only a watched video changes the name.
 */
namespace Zelmoria.Screens;

/// <summary>The main screen of a running game: the top bar, the tabs, the occupancy charts and the buttons beside them.</summary>
public sealed partial class FuncUI : UIPanel, IUIManager
{
    public const int funSize = 6;
    public const int HomeTab = 0;

    private const int ChartSpacing = 40;

    private Node downNode = null!;
    private Node uiNode = null!;
    private ScrollView uirect = null!;
    private ScroViewList scroViewList = null!;
    private Button[] funcBtn = [];
    private int showIndex;

    /// <summary>The new name, while it waits for its video.</summary>
    private string tempEditName = "";

    public override void Init()
    {
        downNode = Find("down");
        uiNode = Find("ui");
        uirect = (ScrollView)uiNode;
        funcBtn = [.. Enumerable.Range(0, funSize).Select(tab => downNode.Find<Button>($"fun{tab}"))];
        scroViewList = this.SetUpList<LineChatinfo>("Scroll View", OnUpdateCellInfo);
        scroViewList.SpaceRow = ChartSpacing;
        // Comes last because it reads uirect and funcBtn, which are filled above.
        InitTopBar();
    }

    /// <summary>Shows the screen where it is, beneath everything else.</summary>
    public override void Show()
    {
        Active = true;
        UpdateFunState(HomeTab);
        UpdateLineChatList();
        UpdateHotleInfo();
        uirect.SetNormalizedPosition(0);
    }

    public void UpdateLineChatList()
    {
        Hotel.GetLineChatList(out List<LineChatinfo> charts);
        if (!Hotel.GameEventM.IsTodaySettled)
        {
            // Today's guests have not come yet; its point would look like a plunge to nothing.
            charts.ForEach(chart => chart.count--);
        }

        scroViewList.UpdateShow(charts, isReset: false);
    }

    /// <summary>Highlights a tab.</summary>
    public void UpdateFunState(int index)
    {
        showIndex = index;
        for (int tab = 0; tab < funSize; tab++)
        {
            GlobaleData.SetBtnSelState(funcBtn[tab], tab == showIndex);
        }
    }

    public void ClickFunc(int type)
    {
        // Runs before the range check, so a number outside 0 to 5 leaves no tab highlighted and
        // the game state unchanged.
        UpdateFunState(type);
        if (type is >= 0 and < funSize)
        {
            Game.Instance.SetGameState(GameState.GameState_funcUI + type);
        }
    }

    public void RunClick()
    {
        // Flipped before the refresh, since the top bar reads this flag to choose its colours and
        // the play or pause node.
        Game.TurnBased.IsPAUSE = !Game.TurnBased.IsPAUSE;
        UpdateHotleInfo();
        UpdateFunState(HomeTab);
    }

    /// <summary>Opens the speed panel.</summary>
    public void JiaSuClick() => Game.Instance.JiaSuSet.Show();

    /// <summary>Opens recruitment.</summary>
    public void ZhaoPingClick() => Game.Instance.ZhaoPingUI.Show();

    public void SaveFileClick() => Game.Instance.SaveFileUI.Show(SaveType.saveFile);

    public void FetchFileClick() => Game.Instance.SaveFileUI.Show(SaveType.fetchFile);

    public void ReportClick() => Game.Instance.ReportUI.Show();

    public void OtherClick() => Game.Instance.OtherUI.Show();

    public void EditNameClick()
    {
        Game.Instance.InputUI.Show(Hotel.HotleName);
        // The callback's type selects the private overload with two parameters, not this method.
        Game.Instance.InputUI.clickEvent = EditNameClick;
    }

    private static void OnUpdateCellInfo(ScroViewCell cell, LineChatinfo dataInfo)
    {
        cell.SetText("title", dataInfo.title);
        LineChat chart = cell.Find<LineChat>("linechat");
        // Cleared first, so a chart without points ends up empty instead of keeping the lines
        // drawn before.
        chart.Clear();
        if (dataInfo.GetDataArr(out Vector2[] points) > 0)
        {
            chart.AddDatas(points);
        }
    }

    private int EditNameClick(int type, string newName)
    {
        if (type != InputUI.Ok)
        {
            return DialogResult.Close;
        }

        // Kept in a field because the video's callback receives no name.
        tempEditName = newName;
        Dialog.Confirm(TextId.RenameQuestion.Text(), EditNamePopBoxClick, TextId.Ok).Show();
        // The name box stays open beneath the question, so declining the question returns the
        // player to the typed name; PlayAdsCallBack hides the box after a successful rename.
        return DialogResult.StayOpen;
    }

    /// <summary>
    /// Button 0 asks for the video; any other button closes the question without renaming.
    /// </summary>
    private int EditNamePopBoxClick(int type) => type == 0 ? RewardedVideo.Request(PlayAdsCallBack) : DialogResult.Close;

    private void PlayAdsCallBack(PalyAdsInfo info)
    {
        // Without a watched video the name, the count of videos and the open dialogs are left as
        // they are here.
        if (!info.IsWatched)
        {
            return;
        }

        Hotel.EditHotleName(tempEditName);
        Popup.Hide();
        Game.Instance.InputUI.Hide();
        Achievements.AddPalyAdsCount();
        UpdateHotleInfo();
    }
}
