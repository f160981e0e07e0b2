/*
 * Shows a help text under a title until it is closed. Init must run before Show, which writes to
 * the labels found there; an empty title becomes the standard notice heading.
 */
namespace Zelmoria.Widgets;

/// <summary>The message box for help texts.</summary>
public sealed class TipsUI : UIPanel, IUIManager
{
    private Label titleText = null!;
    private Label contextText = null!;

    public override void Init()
    {
        titleText = Find<Label>("plane/title");
        contextText = Find<Label>("plane/context");
        Hide();
    }

    public void Show(string title, string context)
    {
        titleText.Text = title.Length > 0 ? title : TextId.Notice.Text();
        contextText.Text = context;
        Show();
    }

    public void CloseClick() => Hide();
}
