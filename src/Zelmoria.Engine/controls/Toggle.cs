namespace Zelmoria.Engine.Controls;

/// <summary>
/// An on/off control that shows its mark while on. Only the player's click runs the handler; setting it from code does not.
/// </summary>
public sealed class Toggle : Pressable
{
    private readonly Node mark;
    private readonly Action<bool>? clicked;

    public Toggle(Node mark, Action<bool>? clicked = null)
    {
        this.mark = mark;
        this.clicked = clicked;
        Add(mark.ShownIf(false));
    }

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    internal override void Click()
    {
        if (Parent is ToggleGroup group)
        {
            group.Choose(this);
        }
        else
        {
            IsOn = !IsOn;
        }

        clicked?.Invoke(IsOn);
    }
}
