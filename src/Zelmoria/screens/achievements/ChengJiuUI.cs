/*
 * Shows the achievements with their progress and pays out rewards. Init finds the nodes by name
 * and sets up the list with two callbacks, one that fills a cell and one that handles a click.
 * UpdateList reads the data from Hotel again on Show and after each click, so the cells and the
 * count follow a claim.
 */
namespace Zelmoria.Screens;

/// <summary>The achievements screen. A click on a finished achievement claims its reward.</summary>
public sealed class ChengJiuUI : UIPanel, IUIManager
{
    private Label titleText = null!;
    private Label numText = null!;
    private ScroViewList scroViewList = null!;

    public override void Init()
    {
        (titleText, numText) = (Find<Label>("title"), Find<Label>("num"));
        scroViewList = this.SetUpList<ChengJiuInfo>("list", OnUpdateCellInfo, OnCellClick);
        Hide();
    }

    public override void Show()
    {
        titleText.Text = TextId.AchievementList.Text();
        base.Show();
        UpdateList(isreset: true);
    }

    public void BackClick()
    {
        scroViewList.HideAllCell();
        Hide();
    }

    private static void OnUpdateCellInfo(ScroViewCell cell, ChengJiuInfo achievement)
    {
        cell.SetText("name", achievement.GetName());
        cell.Find("finish").Active = achievement.IsFinish;
        cell.Find("get").Active = achievement.IsRewardWaiting;
        cell.SetText(
            "text1",
            TextId.Condition.Line(achievement.GetDes()),
            TextId.Progress.Line($"{achievement.GetCurValue()}/{achievement.MaxValue}"),
            TextId.Reward.Line(achievement.GetRewardStr()));
    }

    private void UpdateList(bool isreset)
    {
        List<CellDataInfo> all = [];
        // Fills the list passed in and returns how many are finished, so all.Count is the total
        // only after this call.
        int finished = Hotel.GetChengJiuList(all);
        scroViewList.UpdateShow(all, isreset);
        numText.Text = $"{TextId.Finished.Text()}:{finished}/{all.Count}";
    }

    private void OnCellClick(ChengJiuInfo achievement, int type)
    {
        // A reward is paid only against the file, which says whether it was claimed before.
        if (achievement.IsRewardWaiting && !Achievements.IsFileInHand())
        {
            Toast.Error(LgManager.AchievementsUnreadable);
        }
        else if (achievement.IsRewardWaiting)
        {
            achievement.GetReward();
            // Saving follows the payout, so that the file can record the claim. The toast waits
            // for the result and appears only if the save succeeded.
            Achievements.Save().Then(isSaved =>
            {
                if (isSaved)
                {
                    Toast.Good(TextId.RewardClaimed.Text(achievement.GetName()));
                }
            });
        }

        // Runs on every click and does not wait for the save. Show passes true for isreset
        // instead.
        UpdateList(isreset: false);
    }
}
