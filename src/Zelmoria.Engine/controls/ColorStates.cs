namespace Zelmoria.Engine.Controls;

/// <summary>A control's colour in each state. It counts as selected while it is held down with the pointer elsewhere.</summary>
public readonly record struct ColorStates(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    /// <summary>One colour for every state but disabled.</summary>
    public ColorStates(Color enabled, Color disabled)
        : this(enabled, enabled, enabled, enabled, disabled)
    {
    }
}
