namespace Zelmoria.Screens;

/// <summary>The settings screen, with the two ways to leave a game.</summary>
public sealed class SetUI : UIPanel, IUIManager
{
    private Label titleText = null!;
    private Label desText = null!;
    private Label versionText = null!;
    private Label updatedestext = null!;

    public override void Init()
    {
        (titleText, desText) = (Find<Label>("title"), Find<Label>("des"));
        (versionText, updatedestext) = (Find("version").Caption, Find<Label>("update"));
        Find("backmain").Caption.Text = TextId.SaveAndReturn.Text();
        Find("exitGame").Caption.Text = TextId.SaveAndQuit.Text();
        string more = TextId.MoreSettingsSoon.Text();
        desText.Text = Settings.CommunityGroup.Length > 0 ? $"{more}\n{LgManager.GetJoinQQStr()}" : more;
        Hide();
    }

    public override void Show()
    {
        base.Show();
        versionText.Text = GlobaleData.GetGameVersion();
        updatedestext.Active = false;
        Find<Toggle>("sound").IsOn = MusicManager.Instance.IsPlaySound;
    }

    public void BackClick() => Hide();

    public void BackMainClick() => Confirm(TextId.SaveAndReturn, BackMain);

    public void EndGameClick() => Confirm(TextId.SaveAndQuit, EndGame);

    /// <summary>Opens the speed panel.</summary>
    public void JiaSuSetClick() => Game.Instance.JiaSuSet.Show();

    /// <summary>Does nothing.</summary>
    public void VersionCLick()
    {
    }

    private static void Confirm(TextId action, PopBoxDelegate onClick) =>
        Dialog.Confirm(TextId.ConfirmQuestion.Text(action.Text()), onClick, TextId.Ok).Show();

    private static int BackMain(int type) => SaveAndLeave(type, Game.Instance.BackToMainUI);

    private static int EndGame(int type) => SaveAndLeave(type, GlobaleData.QuitGame);

    /// <summary>
    /// The game is left once it is on disk; a game that could not be saved is not left, nor one whose disk does not answer.
    /// </summary>
    private static int SaveAndLeave(int button, Action leave)
    {
        if (button == 0)
        {
            Game.Instance.WaitForDisk(
                Hotel.SaveGame,
                isSaved =>
                {
                    if (isSaved)
                    {
                        leave();
                    }
                },
                late: () => Game.GaveUpOn("leaving the game"));
        }

        return DialogResult.Close;
    }
}
