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
        contextText.Text = TextId.BankruptcyVerdict.Text(Hotel.GetHotleName2(), today.year, today.month, today.day);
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
