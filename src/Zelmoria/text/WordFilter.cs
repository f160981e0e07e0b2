using System.Collections;

namespace Zelmoria.Text;

/// <summary>Masks the words of the moderation list in a hotel's name.</summary>
public static class WordFilter
{
    internal static readonly string[] s_filters = ReadList();

    /// <summary>
    /// The text as the game shows it: listed words become asterisks, in any case or width, even with two characters between their
    /// letters.
    /// </summary>
    public static string Mask(string content)
    {
        filter(content, out string masked, filter_deep: 2, check_only: false, bTrim: false, replace_str: "*");
        return masked;
    }

    /// <summary>Masks every listed word, and answers whether there was one.</summary>
    /// <param name="filter_deep">How many other characters may stand between two letters of a word.</param>
    /// <param name="check_only">Stop at the first word and mask nothing.</param>
    /// <remarks>
    /// A name edited by hand in a save can be far longer than the name box allows, so the work stays in proportion to the
    /// text: a word with a letter that the text lacks is passed over, letters are looked for in a folded copy with plain
    /// searches, later letters only as far as they may lie, a word is tried again from where its last match began, and a mask
    /// is written in place.
    /// </remarks>
    public static bool filter(string content, out string result_str, int filter_deep, bool check_only, bool bTrim, string replace_str) =>
        filter(s_filters, content, out result_str, filter_deep, check_only, bTrim, replace_str);

    /// <summary>The same with other words in place of the list, so that a word can be weighed before it joins the list.</summary>
    internal static bool filter(
        ReadOnlySpan<string> words, string content, out string result_str, int filter_deep, bool check_only, bool bTrim, string replace_str)
    {
        result_str = bTrim ? content.Trim() : content;
        char[] text = result_str.ToCharArray();
        char[] folded = Folded(text);
        string foldedMask = new(Folded(replace_str));
        BitArray letters = Letters(folded, foldedMask);
        bool found = false;
        foreach (string entry in words)
        {
            string word = entry.Replace(replace_str, "");

            // The first letter's first occurrence is where the last match began: nothing before it has changed. So the word is
            // tried again from there, which finds what a try from the start of the text would.
            int from = 0;
            while (CanMatch(letters, word) && Match(folded, from, word, filter_deep) is var (start, end))
            {
                if (check_only)
                {
                    return true;
                }

                text = Masked(text, start, end, replace_str);
                folded = Masked(folded, start, end, foldedMask);
                from = start;
                found = true;
            }
        }

        result_str = found ? new string(text) : result_str;
        return found;
    }

    /// <summary>Every letter that the text holds or a mask may bring into it, folded.</summary>
    private static BitArray Letters(char[] folded, string foldedMask)
    {
        var letters = new BitArray(char.MaxValue + 1);
        foreach (char letter in folded)
        {
            letters[letter] = true;
        }

        foreach (char letter in foldedMask)
        {
            letters[letter] = true;
        }

        return letters;
    }

    /// <summary>A word can match only when it has letters and the text holds every one of them.</summary>
    private static bool CanMatch(BitArray letters, string word)
    {
        foreach (char letter in word)
        {
            if (!letters[Fold(letter)])
            {
                return false;
            }
        }

        return word.Length > 0;
    }

    /// <summary>
    /// Takes each letter at its first occurrence after the one before, the first anywhere from <paramref name="from"/> on and
    /// each later one within <paramref name="maxGap"/> characters of the one before. There is no backtracking.
    /// </summary>
    private static (int Start, int End)? Match(ReadOnlySpan<char> folded, int from, string word, int maxGap)
    {
        int start = folded[from..].IndexOf(Fold(word[0]));
        if (start < 0)
        {
            return null;
        }

        start += from;
        int end = start + 1;
        for (int index = 1; index < word.Length; index++)
        {
            int reach = (int)Math.Clamp(maxGap + 1L, 0, folded.Length - end);
            int gap = folded.Slice(end, reach).IndexOf(Fold(word[index]));
            if (gap < 0)
            {
                return null;
            }

            end += gap + 1;
        }

        return (start, end);
    }

    /// <summary>One mask for every character from start to end; one character to a character is written in place.</summary>
    private static char[] Masked(char[] text, int start, int end, string mask)
    {
        if (mask.Length == 1)
        {
            text.AsSpan(start..end).Fill(mask[0]);
            return text;
        }

        return [.. text.AsSpan(..start), .. string.Concat(Enumerable.Repeat(mask, end - start)), .. text.AsSpan(end..)];
    }

    private static char[] Folded(ReadOnlySpan<char> text)
    {
        var folded = new char[text.Length];
        for (int index = 0; index < text.Length; index++)
        {
            folded[index] = Fold(text[index]);
        }

        return folded;
    }

    /// <summary>
    /// The character that stands for all those equal to it when case and width are ignored. A full-width form of ASCII, which a
    /// Chinese input method types with one key (ｆｕｃｋ, ８９６４), is its ASCII character, and the ideographic space a space.
    /// Case is ignored as ordinal comparisons ignore it: they never take another letter beyond ASCII for one within it, not even
    /// the dotless ı for I, the long ſ for S or a Cyrillic letter that looks like a Latin one.
    /// </summary>
    private static char Fold(char letter)
    {
        letter = letter switch
        {
            >= '\uFF01' and <= '\uFF5E' => (char)(letter - 0xFEE0),
            '\u3000' => ' ',
            _ => letter,
        };
        char upper = char.ToUpperInvariant(letter);
        return char.IsAscii(upper) && !char.IsAscii(letter) ? letter : upper;
    }

    private static string[] ReadList()
    {
        using var reader = new StreamReader(typeof(WordFilter).Assembly.GetManifestResourceStream("filter-words.txt")!);
        return reader.ReadToEnd().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
    }
}
