namespace Zelmoria.Tests.Text;

/// <summary>The word filter against its rule, written out here step by step with no thought for speed.</summary>
public class WordFilterTests
{
    private const int RandomTexts = 500;
    private const int LongestPiece = 12;
    private const int MostPieces = 4;

    /// <summary>
    /// Letters that the filter must not take for the ASCII ones they look like, among them Cyrillic ones, beside other characters,
    /// some of them full-width.
    /// </summary>
    private const string Fillers = "山店酒 *#aAsSkKiIſıİ\u212Aßσςсоаｓ＊　";

    private static readonly string[] s_latinEntries = [.. WordFilter.s_filters.Where(entry => entry.Any(char.IsAsciiLetter))];

    /// <summary>A short case for each step of the rule, runs of a listed word, and one that a mask holding 傻 matches again.</summary>
    private static readonly string[] s_fixedTexts =
    [
        "", "傻逼", "山傻逼店", "傻山山逼", "傻山山山逼", "傻山山山山傻逼", "傻逼傻逼", "FuCk山", "fUCkfuCK", "  傻逼 \t", "傻逼逼逼",
        string.Concat(Enumerable.Repeat("傻逼", 1000)), string.Concat(Enumerable.Repeat("傻山逼", 300)),
        string.Concat(Enumerable.Repeat("Fuck", 300)),
    ];

    /// <summary>The callers' arguments and others; each row has its own texts.</summary>
    public static TheoryData<int, int, bool, bool, string> Arguments => new()
    {
        { 0, 2, false, false, "*" },
        { 1, 2, true, false, "*" },
        { 2, 2, true, true, "*" },
        { 3, 0, false, true, "*" },
        { 4, 1, false, false, "#" },
        { 5, 3, false, false, "**" },
        { 6, 6, false, false, "傻*" },
        { 7, -1, false, false, "*" },
        { 8, int.MaxValue, false, false, "*" },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void MasksWhatTheRuleMasksInEveryText(int row, int deep, bool checkOnly, bool trim, string mask)
    {
        var random = new Random(row);
        IEnumerable<string> texts = Enumerable.Range(row * RandomTexts, RandomTexts).Select(number => RandomText(random, number));
        foreach (string text in texts.Concat(s_fixedTexts))
        {
            bool found = WordFilter.filter(text, out string result, deep, checkOnly, trim, mask);
            Assert.Equal((text, Rule(text, deep, checkOnly, trim, mask)), (text, (found, result)));
        }
    }

    /// <summary>
    /// A Chinese input method types the full-width forms of ASCII with one key: they are the letters, digits and space that they
    /// stand for, and what was typed is masked. Letters of other scripts that only look like Latin ones are other letters.
    /// </summary>
    [Theory]
    [InlineData("ｆｕｃｋ", "****")]
    [InlineData("ＦＵＣＫ酒店", "****酒店")]
    [InlineData("ｆUｃK", "****")]
    [InlineData("ｓｈ１ｔ", "****")]
    [InlineData("Ｒｏｏｍ ｄ１ｃｋ", "Ｒｏｏｍ ****")]
    [InlineData("ｆ　ｕ　ｃ　ｋ", "*******")]
    [InlineData("ｂｉｔｃｈｅｓ　Ｂａｒ", "*****ｅｓ　Ｂａｒ")]
    [InlineData("fuсk", "fuсk")]
    [InlineData("ｆｕсｋ", "ｆｕсｋ")]
    public void FullWidthFormsAreTheLettersTheyStandFor(string name, string shown) =>
        Assert.Equal(shown, WordFilter.Mask(name));

    /// <summary>
    /// Listed words, whole or with other characters between their letters, in any case or width and with look-alike letters,
    /// between other characters, some of them repeated. The first word is the entry of the text's number, so that every entry is
    /// met.
    /// </summary>
    private static string RandomText(Random random, int number)
    {
        string[] entries = WordFilter.s_filters;
        IEnumerable<string> pieces = Enumerable.Range(0, random.Next(1, MostPieces + 1)).Select(piece => random.Next(4) switch
        {
            _ when piece == 0 => Scrambled(random, entries[number % entries.Length]),
            0 => Scrambled(random, s_latinEntries[random.Next(s_latinEntries.Length)]),
            1 => Filler(random, random.Next(1, 4)),
            2 => string.Concat(Enumerable.Repeat(Scrambled(random, entries[random.Next(entries.Length)]), random.Next(2, 4))),
            _ => Scrambled(random, entries[random.Next(entries.Length)]),
        });
        return string.Concat(pieces);
    }

    private static string Scrambled(Random random, string entry)
    {
        string letters = string.Concat(entry.Select(letter => random.Next(10) switch
        {
            0 when letter is 's' or 'S' => 'ſ',
            1 when letter is 'i' or 'I' => random.Next(2) == 0 ? 'ı' : 'İ',
            2 when letter is 'k' or 'K' => '\u212A',
            3 when letter is 'c' => 'с',
            < 5 => char.IsUpper(letter) ? char.ToLowerInvariant(letter) : char.ToUpperInvariant(letter),
            < 7 when letter is > ' ' and < '\x7F' => (char)(letter + 0xFEE0),
            _ => letter,
        }));
        string gapped = random.Next(3) == 0
            ? string.Concat(letters.Select(letter => letter + Filler(random, random.Next(4))))
            : letters;
        return gapped[..Math.Min(gapped.Length, LongestPiece)];
    }

    private static string Filler(Random random, int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => Fillers[random.Next(Fillers.Length)])]);

    /// <summary>The rule itself: every try starts from the start of the text and looks at one character after another.</summary>
    private static (bool Found, string Result) Rule(string content, int deep, bool checkOnly, bool trim, string mask)
    {
        if (trim)
        {
            content = content.Trim();
        }

        bool found = false;
        foreach (string entry in WordFilter.s_filters)
        {
            string word = entry.Replace(mask, "");
            if (word.Length == 0)
            {
                continue;
            }

            while (Attempt(content, word, deep) is var (start, last))
            {
                if (checkOnly)
                {
                    return (true, content);
                }

                content = content[..start] + string.Concat(Enumerable.Repeat(mask, last - start + 1)) + content[(last + 1)..];
                found = true;
            }
        }

        return (found, content);
    }

    private static (int Start, int Last)? Attempt(string content, string word, int deep)
    {
        (int last, int start) = (-1, -1);
        for (int index = 0; index < word.Length; index++)
        {
            if (last + 1 >= content.Length)
            {
                return null;
            }

            int p = last + 1;
            while (p < content.Length && !Narrow(content[p]).Equals(Narrow(word[index]), StringComparison.OrdinalIgnoreCase))
            {
                p++;
            }

            if (p == content.Length || index > 0 && (long)p - last > deep + 1L)
            {
                return null;
            }

            start = start == -1 ? p : start;
            last = p;
        }

        return (start, last);
    }

    /// <summary>A full-width form of ASCII as its ASCII character, and the ideographic space as a space, in a string of one.</summary>
    private static string Narrow(char letter) => letter switch
    {
        >= '\uFF01' and <= '\uFF5E' => ((char)(letter - 0xFEE0)).ToString(),
        '\u3000' => " ",
        _ => letter.ToString(),
    };
}
