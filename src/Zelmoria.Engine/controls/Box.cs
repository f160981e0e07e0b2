namespace Zelmoria.Engine.Controls;

/// <summary>A rounded rectangle, filled or outlined; invisible until it has a colour.</summary>
public class Box : Graphic
{
    public float Radius { get; set; }

    /// <summary>The thickness of the outline, or 0 for a filled box.</summary>
    public float Outline { get; set; }

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    protected override void Paint(Painter painter)
    {
        if (Outline > 0)
        {
            painter.StrokeBox(Bounds, Color, Radius, Outline);
        }
        else if (FillAmount > 0)
        {
            painter.FillBox(Bounds with { Width = Bounds.Width * FillAmount }, Color, Radius);
        }
    }
}
