namespace Zelmoria.Engine.Controls;

/// <summary>A text, which shrinks rather than overflow. Children are anchored to the text itself, so they can follow its end.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    private TextLayout? layout;
    private (string Text, float Width, float Height) laidOut;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The colour of a rounded plate behind the text, which is as large as the text needs.</summary>
    public Color Plate { get; set; }

    /// <summary>1 when the text fits at its own size, less when it had to shrink.</summary>
    public float TextScale => Layout.Scale;

    /// <summary>The size of the text as it is drawn, in units of the canvas.</summary>
    public float DrawnSize => style.Size * TextScale;

    /// <summary>The part of the canvas that the text takes up.</summary>
    public Rect TextBounds => Layout.Extent with { X = Bounds.X + Layout.Extent.X, Y = Bounds.Y + Layout.Extent.Y };

    private TextLayout Layout
    {
        get
        {
            if (layout is null || laidOut != (Text, Bounds.Width, Bounds.Height))
            {
                layout?.Dispose();
                layout = new TextLayout(Text, style, Bounds.Width, Bounds.Height);
                laidOut = (Text, Bounds.Width, Bounds.Height);
            }

            return layout;
        }
    }

    /// <summary>The height that a text would need in this label.</summary>
    public float HeightOf(string text, float width) => TextLayout.HeightOf(text, style, width);

    protected override float ContentHeight(float width) => HeightOf(Text, width);

    protected override void PlaceChildren()
    {
        if (Children.Count > 0)
        {
            PlaceChildrenIn(TextBounds);
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Plate.A > 0)
        {
            Rect plate = TextBounds.Grown(style.Size, style.Size / 2);
            painter.FillBox(plate, Plate, radius: style.Size);
            painter.StrokeBox(plate, Color.WithAlpha(0.45f), radius: style.Size, thickness: 2);
        }

        painter.DrawText(Layout, new Vector2(Bounds.X, Bounds.Y), Color);
    }
}
