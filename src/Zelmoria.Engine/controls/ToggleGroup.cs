namespace Zelmoria.Engine.Controls;

/// <summary>A row of toggles in which a click turns one on and the others off.</summary>
public sealed class ToggleGroup(float rowHeight, float spacing) : Grid(rowHeight, spacing)
{
    internal void Choose(Toggle chosen)
    {
        foreach (Toggle toggle in Children.OfType<Toggle>())
        {
            toggle.IsOn = toggle == chosen;
        }
    }
}
