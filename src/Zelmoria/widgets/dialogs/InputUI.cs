/*
 * Asks the player for a name and hands the answer to one handler. Show fills the field and clears
 * clickEvent, so a caller must assign its handler after Show, not before. BtnClickEvent then
 * cleans the text, calls the handler and hides the box unless the handler asks to stay open.
 */
namespace Zelmoria.Widgets;

/// <summary>The box in which the player names the hotel.</summary>
public sealed class InputUI : UIPanel, IUIManager
{
    public const int Ok = 0;
    public const int Cancel = 1;
    public const int MaxNameLength = 12;

    private const string ForbiddenCharacters = "'\"&<>";

    /// <summary>The caller's handler, set right after <see cref="Show(string)"/>.</summary>
    public InputInfoBoxDelegate? clickEvent;

    private Label titleText = null!;
    private Label contextText = null!;
    private InputField inputfield = null!;
    private string oldStr = "";

    public override void Init()
    {
        titleText = Find<Label>("plane/title");
        contextText = Find<Label>("plane/inputNode/des");
        inputfield = Find<InputField>("plane/inputNode/InputField");
        // The button nodes are named after the constants, here 0 and 1, so changing a constant
        // also changes the path looked up.
        Find($"plane/btnlist/{Ok}").Caption.Text = TextId.Ok.Text();
        Find($"plane/btnlist/{Cancel}").Caption.Text = TextId.Cancel.Text();
        Hide();
    }

    public void Show(string defaultStr)
    {
        inputfield.Text = oldStr = defaultStr;
        titleText.Text = TextId.NameTitle.Text();
        contextText.Text = TextId.NamePrompt.Text();
        clickEvent = null;
        Show();
        inputfield.Focus();
    }

    public override void Hide()
    {
        base.Hide();
        clickEvent = null;
    }

    /// <summary>A name that has not changed reaches the handler as a cancel.</summary>
    public void BtnClickEvent(int nType)
    {
        // Ok on an empty field does nothing and leaves the box open; Cancel still goes through.
        if (nType == Ok && inputfield.Text.Length == 0)
        {
            return;
        }

        string name = GetNewStr();
        // With no handler the call yields null, which closes the box just as Close does.
        if (clickEvent?.Invoke(name == oldStr ? Cancel : nType, name) is null or DialogResult.Close)
        {
            Hide();
        }
    }

    public void RandomName() => inputfield.Text = LgManager.RandomStudioName();

    /// <summary>
    /// Forbidden characters are swapped one for one before the word filter runs, so "a&lt;b"
    /// reaches it as "a？b".
    /// </summary>
    private string GetNewStr() =>
        WordFilter.Mask(ForbiddenCharacters.Aggregate(inputfield.Text, (text, forbidden) => text.Replace(forbidden, '？')));
}
