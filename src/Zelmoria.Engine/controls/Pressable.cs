namespace Zelmoria.Engine.Controls;

/// <summary>A control that is clicked. It lightens under the pointer, darkens while pressed, and colours a graphic by its state.</summary>
public abstract class Pressable : Box
{
    private static readonly Color HoverWash = Color.White.WithAlpha(0.09f);
    private static readonly Color PressWash = Color.Black.WithAlpha(0.22f);

    protected Pressable() => BlocksPointer = true;

    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public ColorStates Colors { get; set => ChangeState(ref field, value); }

    /// <summary>The graphic that takes <see cref="Colors"/>; the control's own box when there is none.</summary>
    public Graphic? Target { get; init; }

    internal bool IsHovered { get; set => ChangeState(ref field, value); }

    internal bool IsHeld { get; set => ChangeState(ref field, value); }

    internal abstract void Click();

    protected override void PaintOver(Painter painter)
    {
        if (Interactable && IsHovered)
        {
            painter.FillBox(Bounds, IsHeld ? PressWash : HoverWash, Radius);
        }
    }

    private void ChangeState<T>(ref T stored, T value)
    {
        Change(ref stored, value);
        (Target ?? this).Color = (Interactable, IsHovered, IsHeld) switch
        {
            (false, _, _) => Colors.Disabled,
            (_, true, true) => Colors.Pressed,
            (_, true, false) => Colors.Highlighted,
            (_, false, true) => Colors.Selected,
            _ => Colors.Normal,
        };
    }
}
