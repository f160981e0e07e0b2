using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>A text set in a box and ready to draw: aligned, and shrunk if it would not fit.</summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a Chinese character, as a share of the font size.</summary>
    private const float BaselineDrop = 0.37f;

    private const float ShrinkStep = 0.96f;
    private const float MinScale = 0.02f;
    private const float Tolerance = 0.5f;

    // Scratch space: everything runs on one thread, and a long report measures a great many texts.
    private static readonly List<Letter> Letters = [];
    private static readonly List<TextLine> Lines = [];

    public TextLayout(string text, TextStyle style, float width, float height)
    {
        Markup.Read(text, style, Letters);
        Vector2 size = Break(style, width);
        while ((size.X * Scale > width + Tolerance || size.Y * Scale > height + Tolerance) && Scale > MinScale)
        {
            Scale *= ShrinkStep;
            size = Break(style, width / Scale);
        }

        size *= Scale;
        Extent = new Rect(Indent(style.Align, width - size.X), style.HangsFromTop ? 0 : (height - size.Y) / 2, size.X, size.Y);
        float top = Extent.Y;
        foreach (TextLine line in Lines)
        {
            float lineHeight = line.Size * Scale * style.LineSpacing;
            AddLine(line, style.Align, width - line.Width * Scale, top + lineHeight / 2 + line.Size * Scale * BaselineDrop);
            top += lineHeight;
        }
    }

    /// <summary>1 when the text fits at its own size, less when it had to shrink.</summary>
    public float Scale { get; } = 1;

    /// <summary>The part of the box that the text takes up.</summary>
    public Rect Extent { get; }

    internal List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];

    /// <summary>The height that the text needs at the given width.</summary>
    public static float HeightOf(string text, TextStyle style, float width)
    {
        Markup.Read(text, style, Letters);
        return Break(style, width).Y;
    }

    /// <summary>The width of the text on one line, blanks at its end included.</summary>
    public static float WidthOf(ReadOnlySpan<char> text, TextStyle style)
    {
        Markup.Read(text, style, Letters);
        return Letters.Sum(letter => letter.Advance);
    }

    /// <summary>The lines that the text breaks into, without their markup.</summary>
    public static string[] LinesOf(string text, TextStyle style, float width)
    {
        Markup.Read(text, style, Letters);
        Break(style, width);
        return [.. Lines.Select(line => string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))))];
    }

    public void Dispose() => Runs.ForEach(run => run.Blob.Dispose());

    private static Vector2 Break(TextStyle style, float width)
    {
        LineBreaker.Break(CollectionsMarshal.AsSpan(Letters), style, width, Lines);
        Vector2 size = default;
        foreach (TextLine line in Lines)
        {
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Size * style.LineSpacing);
        }

        return size;
    }

    private static float Indent(TextAlign align, float spare) => align switch
    {
        TextAlign.Center => spare / 2,
        TextAlign.Right => spare,
        _ => 0,
    };

    private void AddLine(TextLine line, TextAlign align, float spare, float baseline)
    {
        ReadOnlySpan<Letter> letters = CollectionsMarshal.AsSpan(Letters)[line.Start..line.End];
        var ids = new ushort[letters.Length];
        var places = new float[letters.Length];
        float x = Indent(align, spare);
        int runStart = 0;
        for (int index = 0; index < letters.Length; index++)
        {
            Letter letter = letters[index];
            (ids[index], places[index]) = (letter.Glyph.Id, x);
            x += letter.Advance * Scale;
            if (align == TextAlign.Split && letter.Code == ' ' && index > 0 && letters[index - 1].Code == ':')
            {
                (x, spare) = (x + spare, 0);
            }

            if (index + 1 == letters.Length || !LookAlike(letter, letters[index + 1]))
            {
                Range run = runStart..(index + 1);
                AddRun(letter, ids.AsSpan(run), places.AsSpan(run), baseline);
                runStart = index + 1;
            }
        }
    }

    private static bool LookAlike(Letter a, Letter b) => a.Glyph.Face == b.Glyph.Face && a.Size == b.Size && a.Color == b.Color;

    private void AddRun(Letter look, ReadOnlySpan<ushort> ids, ReadOnlySpan<float> places, float baseline)
    {
        look.Glyph.Face.Size = look.Size * Scale;
        if (SKTextBlob.CreateHorizontal(MemoryMarshal.AsBytes(ids), SKTextEncoding.GlyphId, look.Glyph.Face, places, baseline) is { } blob)
        {
            Runs.Add((blob, look.Color));
        }
    }
}
