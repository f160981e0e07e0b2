/*
 * Turns text into one Letter per code point, each with its glyph, size and colour. ApplyTag pushes
 * or pops the shared static stacks, and Read then takes their tops as the current style, so two
 * reads must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Zelmoria.Engine.Drawing;

/// <summary>Reads the <c>color</c> and <c>size</c> tags. Anything else in angle brackets is text.</summary>
internal static class Markup
{
    private const int MaxSize = 200;

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];

    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        var typeface = Typeface.Get(style.IsBold);
        (float size, Color? color) = (style.Size, null);
        while (!text.IsEmpty)
        {
            // A tag that ApplyTag refuses falls through, and its bracket is read as an ordinary
            // letter.
            if (text[0] == '<' && style.HasMarkup && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                // Closing a tag returns to the enclosing one: after size 40, then 20, one closing
                // tag gives 40 again.
                size = Sizes.Count > 0 ? Sizes.Peek() : style.Size;
                color = Colors.Count > 0 ? Colors.Peek() : null;
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            // A control character borrows the space's glyph but keeps its code, by which
            // LineBreaker finds line breaks.
            letters.Add(new Letter(rune.Value, typeface.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value), size, color));
            text = text[length..];
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..];
        if (tag.StartsWith("color=") && Color.Parse(value) is { } color)
        {
            Colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=") && int.TryParse(value, NumberStyles.None, null, out int size) && size is > 0 and <= MaxSize)
        {
            Sizes.Push(size);
            return true;
        }

        // A closing tag with nothing open is refused, so it shows as text.
        return tag is "/color" ? Colors.TryPop(out _) : tag is "/size" && Sizes.TryPop(out _);
    }
}
