/*
 * Shows the waiting applicants whose departments are ticked in the filter. Init finds the controls
 * and has to run first; both Show methods then set the filter and hand over to Open. Filter clicks
 * and dismissals come back to UpdateList, which reads the applicants from the hotel again, filters
 * them, and sets the list and the two buttons for everyone to match.
 */
namespace Zelmoria.Screens;

/// <summary>The recruitment screen: the waiting applicants, the three campaigns, and which departments recruit.</summary>
public sealed partial class ZhaoPingUI : UIPanel, IUIManager
{
    private Label noPeopleText = null!;
    private ScroViewList scroViewList = null!;

    /// <summary>The button that hires everyone listed.</summary>
    private Button oneZhaoPin = null!;

    /// <summary>The button that declines everyone listed.</summary>
    private Button oneRefuse = null!;

    /// <summary>Not used.</summary>
    public Button? zhaoPinFuncBtn { get; set; }

    private static ZhaoPinManager Recruitment => Hotel.ZhaoPinManager;

    public override void Init()
    {
        scroViewList = this.SetUpList<PeopleInfo>("Scroll View", OnUpdateCellInfo, OnClickCell);
        noPeopleText = Find<Label>("nopeople");
        (oneZhaoPin, oneRefuse) = (Find<Button>("one/btn1"), Find<Button>("one/btn2"));
        InitToggles();
        Hide();
    }

    public override void Show()
    {
        SelAllDep();
        Open();
    }

    /// <summary>Opens with the applicants of one department.</summary>
    public void Show(DepType type)
    {
        // Has to be off, because GetCurSelPeopleList lets everyone through while it is on.
        allToggle.IsOn = false;
        depToggle.TurnOnOnly(Array.IndexOf(typeArr, type));
        Open();
    }

    public void BackClick()
    {
        scroViewList.HideAllCell();
        Hide();
        MainScreen.UpdateHotleInfo();
        if (Game.Instance.DepartmentUI.IsShowIng())
        {
            Game.Instance.DepartmentUI.UpdateList(isReset: false);
        }
    }

    public void HelpClick() => Game.Instance.TipsUI.Show(
        "", TextId.RecruitmentHelp.Text(ZhaoPinInfo.GetZhaopinSaveCount(), LgManager.GetZhaoPingType(ZhaoPingType.ZhaoPingType_shehui)));

    private static void OnUpdateCellInfo(ScroViewCell cell, PeopleInfo applicant)
    {
        cell.SetText("name", applicant.GetName());
        cell.SetText("bumen", LgManager.GetDepartmentName(applicant.DepType));
        cell.SetText("xueli", LgManager.GetXueLitName(applicant.XueLi));
        cell.SetText("age", $"{applicant.Age}");
        cell.SetText("sex", LgManager.GetSex(applicant.Sex));
        cell.SetText("wages", applicant.BaseWages.AsMoney());
        cell.SetText("nengli", $"{applicant.RoundedAbility}");
        cell.SetText("laiyuan", LgManager.GetZhaoPingType(applicant.ZhaoPinType));
        cell.SetText("time", TextId.Days.Text(applicant.GetJianLiHaveTime()));
    }

    /// <summary>
    /// Builds a new list on each call, so callers can remove applicants from the hotel while they
    /// walk it.
    /// </summary>
    private static List<PeopleInfo> AllApplicants()
    {
        Hotel.GetZhaoPingList(out List<CellDataInfo> waiting);
        return [.. waiting.Cast<PeopleInfo>()];
    }

    private void Open()
    {
        // Hides the settings panel without storing its toggles; only CloseZhaoPinSetClick does
        // that.
        zhaoPinSetNode.Active = false;
        base.Show();
        UpdateList(isReset: true);
        UpdateFuncList();
    }

    /// <summary>
    /// While "all" is off, each applicant's department has to be in typeArr: otherwise IndexOf
    /// gives -1 and the lookup throws.
    /// </summary>
    private List<PeopleInfo> GetCurSelPeopleList() =>
        AllApplicants().FindAll(applicant => allToggle.IsOn || depToggle[Array.IndexOf(typeArr, applicant.DepType)].IsOn);

    private void UpdateList(bool isReset)
    {
        List<PeopleInfo> listed = GetCurSelPeopleList();
        scroViewList.UpdateShow(listed, isReset);
        // Counts everyone waiting, not just those listed. With three waiting and none in the
        // ticked departments, the list is empty and both buttons are disabled, but this label
        // stays hidden.
        noPeopleText.Active = AllApplicants().Count == 0;
        GlobaleData.SetBtnEnabled(oneZhaoPin, listed.Count > 0);
        GlobaleData.SetBtnEnabled(oneRefuse, listed.Count > 0);
    }
}
