namespace Zelmoria.Screens;

/// <summary>The declaration of bankruptcy, shown over the dialog that could not be paid.</summary>
public sealed class PoChanUI : UIPanel, IUIManager
{
    private Label titleText = null!;
    private Label contextText = null!;

    public override void Init()
    {
        (titleText, contextText) = (Find<Label>("plane/title"), Find<Label>("plane/des"));
        Find("plane/btnlist/0").Caption.Text = TextId.GoBankrupt.Text();
        Find("plane/btnlist/1").Caption.Text = TextId.TryAgain.Text();
        Hide();
    }

    public override void Show()
    {
        TimeInfo today = Hotel.GetTimeInfo();
        titleText.Text = TextId.BankruptcyTitle.Text();
        string verdict = TextId.BankruptcyVerdict.Text(Hotel.GetHotleName2(), today.year, today.month, today.day);

        // The last line invites the player to the community group, and there may be none.
        contextText.Text = Settings.CommunityGroup.Length > 0 ? verdict : verdict[..verdict.LastIndexOf('\n')];
        base.Show();
    }

    /// <summary>Goes bankrupt: it is counted, and the game ends unsaved.</summary>
    public void PoChangClick()
    {
        Achievements.AddPoChangCount();
        Hotel.SaveChengJiu();
        Game.Instance.BackToMainUI();
    }

    public void CloseClick() => Hide();
}
