namespace Zelmoria.Engine.Drawing;

/// <summary>
/// Breaks text into lines by Chinese rules: anywhere between characters, except before closing punctuation,
/// after opening punctuation, and inside a number or a Latin word.
/// </summary>
internal static class LineBreaker
{
    private const string Closing = " ，。、；：？！）」』》】〉”’…—～·％,.;:?!)]}%~";
    private const string Opening = "（「『《【〈“‘([{¥";
    private const string Pauses = " ，。、；？！～,";
    private const string InsideWords = ",.-*:/'";
    private const int EndOfLatin = 0x250;

    /// <summary>How many characters of unevenness it is worth to end a line at a punctuation mark.</summary>
    private const int PunctuationBonus = 7;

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
                    Wrap(letters, paragraph, width, isEven: style.Align == TextAlign.Center, lines);
                }
                else
                {
                    lines.Add(paragraph);
                }

                start = end + 1;
            }
        }
    }

    private static void Wrap(ReadOnlySpan<Letter> letters, TextLine rest, float width, bool isEven, List<TextLine> lines)
    {
        while (rest.Width > width && FindBreak(letters, rest, width, isEven) is var end && end < rest.End)
        {
            lines.Add(Measure(letters, rest.Start, end, rest.Size));
            rest = Measure(letters, end, rest.End, rest.Size);
        }

        lines.Add(rest);
    }

    /// <summary>
    /// Where the next line ends: as late as it may, or, for even lines, near an equal share and preferably at punctuation,
    /// so that centred text leaves no character or two on a line of their own. A word wider than the line is cut.
    /// </summary>
    private static int FindBreak(ReadOnlySpan<Letter> letters, TextLine rest, float width, bool isEven)
    {
        float linesLeft = MathF.Ceiling(rest.Width / width);
        (int best, float bestCost, float used) = (0, float.MaxValue, 0);
        int end = rest.Start;
        do
        {
            used += letters[end++].Advance;
            if (end < rest.End && CanBreakAt(letters, end))
            {
                bool costsNoLine = rest.Width - used <= (linesLeft - 1) * width;
                float bonus = IsIn(Pauses, letters[end - 1].Code) ? PunctuationBonus * rest.Size : 0;
                float cost = isEven && costsNoLine ? Math.Abs(used - rest.Width / linesLeft) - bonus : 2 * width - used;
                (best, bestCost) = cost < bestCost ? (end, cost) : (best, bestCost);
            }
        }
        while (end < rest.End && (used + letters[end].Advance <= width || letters[end].Code == ' '));

        return best > 0 ? best : end;
    }

    private static bool CanBreakAt(ReadOnlySpan<Letter> letters, int index)
    {
        (int before, int after) = (letters[index - 1].Code, letters[index].Code);
        bool continuesWord = IsLatin(before) || IsIn(InsideWords, before) && index > 1 && IsLatin(letters[index - 2].Code);
        bool isInWord = continuesWord && IsLatin(after) || IsLatin(before) && IsIn(InsideWords, after);
        return !isInWord && !IsIn(Closing, after) && !IsIn(Opening, before);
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
