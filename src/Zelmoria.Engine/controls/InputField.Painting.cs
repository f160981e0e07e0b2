/*
 * Paints the field and turns a pointer position into a caret position. Text, caret, selection and
 * clicks all measure from TextLeft with WidthUpTo, so they stay aligned when long text slides
 * left. Positions are UTF-16 indexes into ShownText, which equals the committed text while nothing
 * is being composed. MoveCaret and Compose call RestartBlink, which zeroes the frame count that
 * Update advances and PaintMarks reads.
 */
using System.Globalization;

namespace Zelmoria.Engine.Controls;

public sealed partial class InputField
{
    private const float Padding = 20;
    private const float LineWidth = 2;
    private const float SelectionAlpha = 0.35f;
    private const int BlinkFrames = 32;

    private int framesSinceEdit;

    public Color TextColor { get; init; }

    /// <summary>The colour of the caret, the selection and the focus ring.</summary>
    public Color AccentColor { get; init; }

    /// <summary>Where the caret stands, in canvas units; the input method opens its candidate window beside it.</summary>
    public Rect CaretBounds => Stretch(ShownCaret, ShownCaret) with { Width = LineWidth };

    /// <summary>The text with the input method's unfinished text at the caret.</summary>
    public string ShownText => text.Insert(caret, composition);

    private int ShownCaret => composition.Length > 0 ? caret + compositionCursor : caret;

    /// <summary>Where the text begins. One that is too long slides left to keep the caret in view.</summary>
    private float TextLeft => Bounds.X + Padding - Math.Max(0, WidthUpTo(ShownCaret) - (Bounds.Width - 2 * Padding));

    /// <summary>
    /// Repaints only when the count reaches a multiple of BlinkFrames, as the caret flips only
    /// then.
    /// </summary>
    void IBehaviour.Update()
    {
        if (++framesSinceEdit % BlinkFrames == 0 && Stage.Input.ActiveField == this)
        {
            Invalidate();
        }
    }

    /// <summary>
    /// Picks the nearest boundary between text elements, the end of the text included, so a click
    /// cannot split a combined character. Halfway between two, the left one wins. Clicks are
    /// ignored during composition.
    /// </summary>
    internal void PlaceCaret(Vector2 point, bool extendSelection)
    {
        if (composition.Length == 0)
        {
            float x = point.X - TextLeft;
            MoveCaret(
                StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(stop => Math.Abs(WidthUpTo(stop) - x)),
                extendSelection);
        }
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        bool isActive = Stage.Input.ActiveField == this;
        // Text that has slid starts left of the box, so it has to be clipped.
        painter.PushClip(Bounds);
        if (isActive)
        {
            painter.StrokeBox(Bounds, AccentColor, Radius, LineWidth);
            PaintMarks(painter);
        }

        using var layout = new TextLayout(ShownText, style, float.MaxValue, Bounds.Height);
        painter.DrawText(layout, new Vector2(TextLeft, Bounds.Y), TextColor);
        painter.PopClip();
    }

    private void PaintMarks(Painter painter)
    {
        if (composition.Length > 0)
        {
            Rect unfinished = Stretch(caret, caret + composition.Length);
            painter.FillBox(unfinished with { Y = unfinished.Bottom, Height = LineWidth }, AccentColor);
        }

        if (HasSelection)
        {
            painter.FillBox(Stretch(Selection.Start.Value, Selection.End.Value), AccentColor.WithAlpha(SelectionAlpha));
        }
        else if (framesSinceEdit / BlinkFrames % 2 == 0)
        {
            // Drawn for frames 0 to 31 after a restart and left out for 32 to 63, so a caret that
            // has just moved is visible.
            painter.FillBox(CaretBounds, AccentColor);
        }
    }

    private Rect Stretch(int start, int end)
    {
        float height = style.Size * style.LineSpacing;
        return new Rect(TextLeft + WidthUpTo(start), Bounds.Center.Y - height / 2, WidthUpTo(end) - WidthUpTo(start), height);
    }

    private float WidthUpTo(int position) => TextLayout.WidthOf(ShownText.AsSpan(0, position), style);

    private void RestartBlink()
    {
        framesSinceEdit = 0;
        Invalidate();
    }
}
