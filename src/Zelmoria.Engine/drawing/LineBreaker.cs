namespace Zelmoria.Engine.Drawing;

/// <summary>
/// Breaks text into lines by Chinese rules: anywhere between characters, except before closing punctuation,
/// after opening punctuation, and inside a number or a Latin word.
/// </summary>
internal static class LineBreaker
{
    private const string Closing = " ，。、；：？！）」』》】〉”’…—～·％,.;:?!)]}%~";
    private const string Opening = "（「『《【〈“‘([{¥";
    private const string InsideWords = ",.-*:/'";
    private const int EndOfLatin = 0x250;

    /// <summary>The characters by which an even line may run over, since not every place is one to break at.</summary>
    private const int EvenSlack = 3;

    public static void Break(ReadOnlySpan<Letter> letters, TextStyle style, float width, List<TextLine> lines)
    {
        lines.Clear();
        for (int start = 0, end = 0; end <= letters.Length; end++)
        {
            if (end == letters.Length || letters[end].Code == '\n')
            {
                TextLine paragraph = Measure(letters, start, end, style.Size);
                if (style.Wraps && paragraph.Width > width)
                {
                    Wrap(letters, paragraph, style.Align == TextAlign.Center ? EvenWidth(paragraph, width) : width, lines);
                }
                else
                {
                    lines.Add(paragraph);
                }

                start = end + 1;
            }
        }
    }

    /// <summary>Centred text is wrapped to about equal lines, so that no character or two are left on a line of their own.</summary>
    private static float EvenWidth(TextLine paragraph, float width) =>
        Math.Min(width, paragraph.Width / MathF.Ceiling(paragraph.Width / width) + EvenSlack * paragraph.Size);

    private static void Wrap(ReadOnlySpan<Letter> letters, TextLine paragraph, float width, List<TextLine> lines)
    {
        (int start, float used) = (paragraph.Start, 0);
        for (int index = start; index < paragraph.End; index++)
        {
            used += letters[index].Advance;
            if (used > width && index > start && letters[index].Code != ' ')
            {
                int end = FindBreak(letters, start, index);
                lines.Add(Measure(letters, start, end, paragraph.Size));
                (start, used, index) = (end, 0, end - 1);
            }
        }

        lines.Add(Measure(letters, start, paragraph.End, paragraph.Size));
    }

    /// <summary>The last place to break at or before the overflowing letter. A word wider than the line is cut there.</summary>
    private static int FindBreak(ReadOnlySpan<Letter> letters, int start, int overflow)
    {
        for (int index = overflow; index > start; index--)
        {
            (int before, int after) = (letters[index - 1].Code, letters[index].Code);
            bool isInWord = IsLatin(after) && (IsLatin(before) || IsIn(InsideWords, before) && index > 1 && IsLatin(letters[index - 2].Code))
                || IsLatin(before) && IsIn(InsideWords, after);
            if (!isInWord && !IsIn(Closing, after) && !IsIn(Opening, before))
            {
                return index;
            }
        }

        return overflow;
    }

    private static bool IsLatin(int code) => code < EndOfLatin && char.IsLetterOrDigit((char)code);

    private static bool IsIn(string set, int code) => code <= char.MaxValue && set.Contains((char)code);

    private static TextLine Measure(ReadOnlySpan<Letter> letters, int start, int end, float plainSize)
    {
        while (end > start && letters[end - 1].Code == ' ')
        {
            end--;
        }

        (float width, float size) = (0, end > start ? 0 : plainSize);
        foreach (ref readonly Letter letter in letters[start..end])
        {
            width += letter.Advance;
            size = Math.Max(size, letter.Size);
        }

        return new TextLine(start, end, width, size);
    }
}
