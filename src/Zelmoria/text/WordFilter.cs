namespace Zelmoria.Text;

/// <summary>Masks the words of the moderation list in a hotel's name.</summary>
public static class WordFilter
{
    internal static readonly string[] s_filters = ReadList();

    /// <summary>The text as the game shows it: listed words become asterisks, even with two characters between their letters.</summary>
    public static string Mask(string content)
    {
        filter(content, out string masked, filter_deep: 2, check_only: false, bTrim: false, replace_str: "*");
        return masked;
    }

    /// <summary>Masks every listed word, and answers whether there was one.</summary>
    /// <param name="filter_deep">How many other characters may stand between two letters of a word.</param>
    /// <param name="check_only">Stop at the first word and mask nothing.</param>
    public static bool filter(string content, out string result_str, int filter_deep, bool check_only, bool bTrim, string replace_str)
    {
        result_str = bTrim ? content.Trim() : content;
        bool found = false;
        foreach (string entry in s_filters)
        {
            string word = entry.Replace(replace_str, "");
            while (word.Length > 0 && Match(result_str, word, filter_deep) is var (start, end))
            {
                if (check_only)
                {
                    return true;
                }

                result_str = result_str[..start] + string.Concat(Enumerable.Repeat(replace_str, end - start)) + result_str[end..];
                found = true;
            }
        }

        return found;
    }

    /// <summary>Takes each letter at its first occurrence after the one before. There is no backtracking.</summary>
    private static (int Start, int End)? Match(string content, string word, int maxGap)
    {
        (int start, int end) = (0, 0);
        for (int index = 0; index < word.Length; index++)
        {
            int gap = content.AsSpan(end).IndexOf(word.AsSpan(index, 1), StringComparison.OrdinalIgnoreCase);
            if (gap < 0 || index > 0 && gap > maxGap)
            {
                return null;
            }

            start = index == 0 ? gap : start;
            end += gap + 1;
        }

        return (start, end);
    }

    private static string[] ReadList()
    {
        using var reader = new StreamReader(typeof(WordFilter).Assembly.GetManifestResourceStream("filter-words.txt")!);
        return reader.ReadToEnd().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
    }
}
