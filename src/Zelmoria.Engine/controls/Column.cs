namespace Zelmoria.Engine.Controls;

/// <summary>Stacks its active children from the top, each as tall as it prefers and placed across by its own anchor.</summary>
public sealed class Column : Box
{
    public float Spacing { get; init; }

    /// <summary>The room left on all four sides.</summary>
    public float Padding { get; init; }

    protected override float ContentHeight(float width)
    {
        float stacked = Flow.Sum(child => child.PreferredHeight(child.X.Resolve(0, width - 2 * Padding).Size) + Spacing);
        return Math.Max(0, stacked - Spacing) + 2 * Padding;
    }

    protected override void PlaceChildren()
    {
        base.PlaceChildren();
        float y = Bounds.Y + Padding;
        foreach (Node child in Flow)
        {
            (float x, float width) = child.X.Resolve(Bounds.X + Padding, Bounds.Width - 2 * Padding);
            child.Bounds = new Rect(x, y, width, child.PreferredHeight(width));
            y += child.Bounds.Height + Spacing;
        }
    }
}
