/*
 * Lists the hotel's room types and carries out the upgrade, expansion, help or unlocking that a
 * row's button asks for. FuncBox keeps the row's room and the click kind in curRoomInfo and
 * curType, and the dialog callbacks read them back, so both have to stay as they are until the
 * answer is dealt with. BoxClickCallBack checks the money and then builds directly or after a
 * video. UpgradeEvent and ExpandEvent take the money, start the work and redraw the list. The
 * number of rooms to add is held by Popup, not here.
 */
using static Zelmoria.Ads.RewardedVideo;

namespace Zelmoria.Screens;

/// <summary>The rooms screen: upgrading, expanding and unlocking room types.</summary>
public sealed class RoomUI : UIPanel, IUIManager
{
    // The click kinds of a row's buttons.
    public const int Upgrade = 0;
    public const int Expand = 1;
    public const int Help = 2;
    public const int Unlock = 3;

    private const int SuggestedRooms = 5;

    private Label roomNumText = null!;
    private ScroViewList scroViewList = null!;
    /// <summary>
    /// Tells the shared callback and QuotedCost whether the open dialog is about an upgrade or an
    /// expansion.
    /// </summary>
    private int curType;
    /// <summary>
    /// Null until the first click on a row; the dialog callbacks rely on it being set.
    /// </summary>
    private RoomInfo curRoomInfo = null!;

    public override void Init()
    {
        scroViewList = this.SetUpList<RoomInfo>("Scroll View", OnUpdateCellInfo, FuncBox);
        roomNumText = Find<Label>("num");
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
        Game.Instance.SetGameState(GameState.GameState_funcUI);
    }

    private static void OnUpdateCellInfo(ScroViewCell cell, RoomInfo room)
    {
        cell.Find<Image>("icon").Frame = (int)room.RoomType;
        cell.SetText(
            "text1",
            $"<size=34>{TextId.RoomType.Line(room.GetName())}</size>",
            TextId.Quantity.Line(room.RoomCount),
            TextId.Level.Line(room.Level),
            TextId.UnitPrice.Line(room.Price.AsMoney()));

        (Button upgrade, Button expand) = (cell.Find<Button>("Panel/btn1"), cell.Find<Button>("Panel/btn2"));
        GlobaleData.UpdateBtnState(upgrade, room.UpgradeTime, TextId.Upgrade, TextId.Upgrading, isForceDis: false);
        // An upgrade under way takes precedence: the expansion time is then passed as 0, whatever
        // it is.
        GlobaleData.UpdateBtnState(expand, room.UpgradeTime > 0 ? 0 : room.ExpandTime, TextId.Expand, TextId.Expanding, isForceDis: false);
        // Either kind of work disables both buttons, so a second job can't be started from the row
        // meanwhile.
        if (room.UpgradeTime > 0 || room.ExpandTime > 0)
        {
            GlobaleData.SetBtnEnabled(upgrade, false);
            GlobaleData.SetBtnEnabled(expand, false);
        }

        cell.Find("noopen").Active = !room.IsOpen;
        cell.Find("noopen/btn").Caption.Text = TextId.Unlock.Text() + room.GetName();
    }

    /// <summary>
    /// Runs the build only if the video was watched; otherwise nothing is charged and the dialog is
    /// left alone. Popup is hidden before the build, yet ExpandEvent still asks it for the number
    /// of rooms, so that number has to outlast the hiding.
    /// </summary>
    private static void AfterVideo(PalyAdsInfo info, Action<bool> build)
    {
        if (info.IsWatched)
        {
            Popup.Hide();
            Achievements.AddPlayAdsCD();
            Achievements.AddPalyAdsCount();
            build(true);
        }
    }

    private void UpdateList()
    {
        Hotel.GetRoomList(out List<RoomInfo> rooms);
        scroViewList.UpdateShow(rooms, isReset: true);
        UpdateRoomNum();
    }

    private void UpdateRoomNum() => roomNumText.Text = TextId.TotalRooms.Line(Hotel.GetTotalRoomCount());

    private void FuncBox(RoomInfo? cellinfo, int type)
    {
        (curType, curRoomInfo) = (type, cellinfo!);
        // A click without a room opens no dialog, so no callback follows that would use the null
        // just stored.
        if (cellinfo is null)
        {
            Log.Info("curRoomInfo == null");
            return;
        }

        string name = cellinfo.GetName();
        switch (type)
        {
            case Upgrade:
                cellinfo.GetUpgradeFinalCost(out long cost, out int days);
                string question = TextId.UpgradeQuestion.Text(name, days, cost.AsMoney());
                Dialog.Confirm(question, BoxClickCallBack, TextId.UpgradeByVideo, TextId.UpgradeDirectly)
                    .Titled(TextId.Upgrade).WithMoney().Show();
                break;
            case Expand:
                // The text and the stepper start from the same constant, so the first price shown
                // belongs to the number shown.
                Dialog.Confirm(GetExpendDes(SuggestedRooms), BoxClickCallBack, TextId.ExpandByVideo, TextId.ExpandDirectly)
                    .Titled(TextId.Expand).WithMoney().WithStepper(ExpendNumClick, SuggestedRooms).Show();
                break;
            case Help:
                string description = LgManager.GetRoomDes(cellinfo.RoomType);
                Game.Instance.TipsUI.Show(
                    "",
                    $"<size=36>{TextId.RoomType.Line(name)}</size>\n\n{description}\n\n({TextId.RoomHelp.Text()})");
                break;
            case Unlock:
                Dialog.Confirm(TextId.UnlockRoomQuestion.Text(cellinfo.GetUnLockCost().AsMoney(), name), UnLockPopBoxCLick, TextId.Ok)
                    .WithMoney().Show();
                break;
        }
    }

    /// <summary>The expansion dialog's text for a number of rooms.</summary>
    private string GetExpendDes(int num)
    {
        curRoomInfo.GetExpandFinalCost(out long cost, out int days, num);
        return TextId.ExpandQuestion.Text(num, curRoomInfo.Level, curRoomInfo.GetName(), days, cost.AsMoney());
    }

    /// <summary>
    /// Each step works out price and days afresh for the new number.
    /// </summary>
    private int ExpendNumClick(int num) => Dialog.Rewrite(GetExpendDes(num));

    /// <summary>The price of the upgrade or the expansion that the dialog is about.</summary>
    private long QuotedCost()
    {
        // Both prices are worked out and one is returned. For an upgrade, the number from Popup
        // affects only the price that is dropped.
        curRoomInfo.GetUpgradeFinalCost(out long upgradeCost, out _);
        curRoomInfo.GetExpandFinalCost(out long expansionCost, out _, Popup.GetCurNum());
        return curType == Upgrade ? upgradeCost : expansionCost;
    }

    private int BoxClickCallBack(int nType)
    {
        switch (nType)
        {
            // Comes first and covers both buttons, because a video does not waive the price.
            // Buttons other than these two fall through and close the dialog.
            case ByVideo or Directly when Hotel.HotelMoney < QuotedCost():
                return Dialog.CannotAfford();
            case ByVideo:
                // If no video can be played, the dialog stays open, so the player can still choose
                // to build directly.
                return Achievements.IsCanPlayADs(true)
                    ? RewardedVideo.Request(curType == Upgrade ? PlayAdsCallBackUpgrade : PlayAdsCallBackExpand)
                    : DialogResult.StayOpen;
            case Directly when curType == Upgrade:
                UpgradeEvent(isPlayAds: false);
                break;
            // The case above has taken the upgrades, so this one is an expansion.
            case Directly:
                ExpandEvent(isPlayAds: false);
                break;
        }

        return DialogResult.Close;
    }

    private void PlayAdsCallBackUpgrade(PalyAdsInfo info) => AfterVideo(info, UpgradeEvent);

    private void PlayAdsCallBackExpand(PalyAdsInfo info) => AfterVideo(info, ExpandEvent);

    /// <summary>
    /// The full price is due with or without a video; the flag is only passed on to BeginUpgrade.
    /// </summary>
    private void UpgradeEvent(bool isPlayAds)
    {
        Hotel.DeductMoney2(QuotedCost());
        Toast.Good(TextId.UpgradeStarted.Text());
        curRoomInfo.BeginUpgrade(isPlayAds);
        UpdateList();
    }

    private void ExpandEvent(bool isPlayAds)
    {
        // Uses the number of rooms that the stepper stands at now, not the suggested one. A video
        // halves the days here and leaves the cost as it is.
        curRoomInfo.GetExpandFinalCost(out long cost, out int days, Popup.GetCurNum());
        Hotel.DeductMoney2(cost);
        Toast.Good(TextId.ExpansionStarted.Text());
        curRoomInfo.BeginExpand(Popup.GetCurNum(), isPlayAds ? RewardedVideo.Halve(days) : days);
        UpdateList();
    }

    private int UnLockPopBoxCLick(int type)
    {
        if (type != 0)
        {
            return DialogResult.Close;
        }

        // DeductMoney both tests and pays: on false the room stays locked, and the player is
        // offered bankruptcy rather than the plain notice that other purchases here give.
        if (!Hotel.DeductMoney(curRoomInfo.GetUnLockCost()))
        {
            return Dialog.OfferBankruptcy();
        }

        curRoomInfo.UnLockRoom();
        Toast.Announce(TextId.Unlocked.Text(curRoomInfo.GetName()));
        UpdateList();
        return DialogResult.Close;
    }
}
