/*
 * Lists the hotel's departments and handles the buttons on each row. FuncClick records the clicked
 * department and the kind of click in curdepInfo and curType, then opens a dialog, another screen
 * or the firing panel. Dialog and video callbacks arrive later and carry no department, so they
 * work on those two fields. Training and unlocking charge the hotel, change the department and
 * then call UpdateList to redraw the rows and the staff total.
 */
using static Zelmoria.Ads.RewardedVideo;

namespace Zelmoria.Screens;

/// <summary>The departments screen: training, recruiting, firing and unlocking.</summary>
public sealed partial class DepartmentUI : UIPanel, IUIManager
{
    // The click kinds of a row's buttons.
    public const int Train = 0;
    /// <summary>
    /// These values reach FuncClick as its type argument, so they must agree with the click numbers
    /// that the row's buttons send.
    /// </summary>
    public const int Recruit = 1;
    public const int Fire = 2;
    public const int Help = 3;
    public const int ListStaff = 4;
    public const int Unlock = 5;

    private Label peoNumText = null!;
    private ScroViewList scroViewList = null!;
    private int curType;
    /// <summary>
    /// Null until the first row click. The dialog callbacks and the firing panel rely on FuncClick
    /// having set it.
    /// </summary>
    private DepInfo curdepInfo = null!;

    public override void Init()
    {
        scroViewList = this.SetUpList<DepInfo>("Scroll View", OnUpdateCellInfo, FuncClick);
        peoNumText = Find<Label>("num");
        InitFirePanel();
    }

    public override void Show()
    {
        Active = true;
        UpdateList();
    }

    public void BackClick()
    {
        scroViewList.HideAllCell();
        Hide();
    }

    /// <summary>Shows the departments as they are now, and closes the firing panel.</summary>
    public void UpdateList(bool isReset = true)
    {
        // The list is fetched anew at each call, so a change to a department shows once this
        // method has run.
        Hotel.GetDepartmentList(out List<DepInfo> departments);
        SetIsShowFireList(false);
        scroViewList.UpdateShow(departments, isReset);
        UpdatePeoNum();
    }

    public void UpdatePeoNum() => peoNumText.Text = TextId.TotalStaff.Line(Hotel.GetTotalPeoPleCount());

    private static void OnUpdateCellInfo(ScroViewCell cell, DepInfo department)
    {
        cell.Find<Image>("icon").Frame = (int)department.DepType;
        cell.SetText(
            "text1",
            TextId.DepartmentType.Line(department.GetName()),
            TextId.Level.Line(department.Level),
            TextId.Headcount.Line(department.PeopleCount()),
            TextId.Busyness.Line(department.GetTiredStr()),
            TextId.TotalWages.Line(department.GetTotalSalaryStr()));

        // Without staff the Train button is forced off, and its second caption stays Train instead
        // of Training.
        bool isEmpty = department.PeopleCount() == 0;
        GlobaleData.UpdateBtnState(
            cell.Find<Button>("Panel/btn1"),
            department.UpgradeTime,
            TextId.Train,
            isEmpty ? TextId.Train : TextId.Training,
            isEmpty);
        // Hire passes a constant 0 where Train passes UpgradeTime, so its button does not depend
        // on the department. Fire passes 1 there when nobody is employed.
        GlobaleData.UpdateBtnState(cell.Find<Button>("Panel/btn2"), 0, TextId.Hire, TextId.Hire, isForceDis: false);
        GlobaleData.UpdateBtnState(cell.Find<Button>("Panel/btn3"), isEmpty ? 1 : 0, TextId.Fire, TextId.Fire, isForceDis: false);

        Node lockNode = cell.Find("noopen").ShownIf(!department.IsOpen);
        // A locked department shows either the unlock button or the level it needs, never both.
        // With an unlock level of 3, a hotel at level 3 already gets the button.
        bool hasTheStars = Hotel.HotelLvl >= department.GetUnLockLvl();
        lockNode.Find("btn").ShownIf(hasTheStars).Caption.Text = TextId.Unlock.Text() + department.GetName();
        lockNode.Find<Label>("unlock").ShownIf(!hasTheStars).Text =
            TextId.UnlocksAtLevel.Text(LgManager.GetHotelLvlStr(department.GetUnLockLvl()), department.GetName());
    }

    private void FuncClick(DepInfo cellinfo, int type)
    {
        (curType, curdepInfo) = (type, cellinfo);
        string name = cellinfo.GetName();
        switch (type)
        {
            case Train:
                cellinfo.UpgradeCost(out long cost, out int days);
                string question = TextId.TrainQuestion.Text(name, days, cost.AsMoney());
                Dialog.Ask(question, UpgradeBoxCallBack, TextId.TrainByVideo, TextId.TrainDirectly)
                    .Titled(TextId.Train).WithMoney().WithClose().Show();
                break;
            case Recruit:
                Game.Instance.ZhaoPingUI.Show(cellinfo.DepType);
                break;
            case Fire:
                ShowFireList();
                break;
            case Help:
                Game.Instance.TipsUI.Show(name, $"{LgManager.GetDepartmentDes(cellinfo.DepType)}\n\n{TextId.SeveranceHelp.Text()}");
                break;
            case ListStaff:
                cellinfo.GetPeopleList(out List<PeopleInfo> staff);
                Game.Instance.PeopleListUI.Show(staff, name + TextId.Staff.Text());
                break;
            case Unlock:
                Dialog.Confirm(TextId.UnlockDepartmentQuestion.Text(cellinfo.GetUnLockCost().AsMoney(), name), UnLockPopBoxCLick, TextId.Ok)
                    .WithMoney().Show();
                break;
        }
    }

    private int UpgradeBoxCallBack(int nType)
    {
        // Any button other than the two ways to train only closes the dialog.
        if (curType != Train || nType is not (ByVideo or Directly))
        {
            return DialogResult.Close;
        }

        // The cost is asked for again, because the callback receives only the button's number.
        curdepInfo.UpgradeCost(out long cost, out _);
        if (Hotel.HotelMoney < cost)
        {
            return Dialog.CannotAfford();
        }

        // The balance has been checked before this point for the video as well, since UpgradeEvent
        // charges the same cost on both paths.
        if (nType == ByVideo)
        {
            return RewardedVideo.Request(PlayAdsCallBackUpgrade);
        }

        UpgradeEvent(isPlayAds: false);
        return DialogResult.Close;
    }

    private void PlayAdsCallBackUpgrade(PalyAdsInfo info)
    {
        // A video that was not watched to IsWatched starts no training, costs nothing and is not
        // counted.
        if (info.IsWatched)
        {
            Popup.Hide();
            Achievements.AddPalyAdsCount();
            Achievements.AddPlayAdsCD();
            UpgradeEvent(isPlayAds: true);
        }
    }

    /// <summary>
    /// Both ways to train end here. The cost is read before BeginUpgrade changes the department,
    /// and the redraw comes last so that the row shows the training.
    /// </summary>
    private void UpgradeEvent(bool isPlayAds)
    {
        curdepInfo.UpgradeCost(out long cost, out _);
        Hotel.DeductMoney2(cost);
        curdepInfo.BeginUpgrade(isPlayAds);
        UpdateList();
    }

    /// <summary>
    /// Button 0 confirms. DeductMoney is tried only then, and the department opens only if it
    /// succeeds; otherwise the player is offered bankruptcy.
    /// </summary>
    private int UnLockPopBoxCLick(int type) => type != 0 ? DialogResult.Close
        : Hotel.DeductMoney(curdepInfo.GetUnLockCost()) ? OpenDepartment()
        : Dialog.OfferBankruptcy();

    private int OpenDepartment()
    {
        Hotel.OpenDep(curdepInfo.DepType);
        Toast.Announce(TextId.Unlocked.Text(curdepInfo.GetName()));
        UpdateList();
        return DialogResult.Close;
    }
}
