using System.Collections.Concurrent;

namespace Zelmoria.Bench;

/// <summary>
/// Weighs each word of the filter's list, and words that might join it, by the names that it masks: real places, the same with
/// a hotel word, hotel names made of ordinary words, and the dictionary's words. Each name goes through the game's own filter.
/// </summary>
internal static class FilterWeighing
{
    private const int ShownExamples = 8;
    private const int KeptExamples = 400;

    /// <summary>How many of the commonest Chinese words are put together in pairs, and how many are used at all.</summary>
    private const int PairedChineseWords = 2000;
    private const int ChineseWordsInNames = 100_000;

    private static readonly string[] s_kinds = ["real", "real + hotel word", "made-up hotel name", "dictionary word"];
    private static readonly string[] s_chineseHotelWords = ["酒店", "民宿", "火车站店", "宾馆", "客栈", "会馆", "步行街店"];
    private static readonly string[] s_latinHotelWords = [" Hotel", " Resort"];
    private static readonly string[] s_chineseMadeUpWords = ["酒店", "民宿", "宾馆", "客栈", "公寓", "会馆"];

    private static readonly string[] s_englishMadeUpWords =
    [
        " Inn", " Hotel", " Lodge", " Chalet", " Motel", " Resort", " Suites", " Hostel", " Bar", " Kitchen", " House", " Park Hotel",
        " Spa", " Garden", " Palace", " Plaza", " Villa", " Tower", " Court", " Manor", " View", " Bay", " Beach", " Club", " Cafe",
    ];

    /// <summary>Words that hotel names often begin with, put before each English word.</summary>
    private static readonly string[] s_englishFirstWords =
    [
        "Bay", "Park", "Grand", "Royal", "Golden", "Green", "Blue", "Red", "Silver", "Star", "Sun", "Moon", "Lake", "River", "Sea",
        "Ocean", "Palm", "Pine", "Oak", "Rose", "City", "Old", "New", "Little", "Big", "The", "Hotel", "Club", "Casa", "Villa",
        "Mountain", "Hill", "Garden", "Crown", "King", "Queen", "Bright", "Happy", "Lucky", "White",
    ];

    public static void Print(string folder, string? wordsFile)
    {
        long begin = Stopwatch.GetTimestamp();
        string[] Read(string file) => File.ReadAllLines(Path.Combine(folder, file)).Where(line => line.Length > 0).ToArray();
        string[] chinese = Read("chinese.txt");
        string[] latin = [.. Read("pinyin.txt").Concat(Read("world.txt")).Distinct()];
        string[] chineseWords = Read("chinese-words.txt");
        string[] englishWords = Read("english-words.txt");
        string[] paired = [.. chineseWords.Where(word => word.Length >= 2).Take(PairedChineseWords)];
        string[] named = [.. chineseWords.Where(word => word.Length >= 2).Take(ChineseWordsInNames)];
        string[] places = Read("places.txt");

        // A Chinese word that holds a listed word whole is that word's own compound (中国共产党 holds 共产党), and does not count
        // against it; an English word that holds it is as a rule another word (cocktail), and counts, once, as a dictionary word.
        // Neither counts again in the names made with it: the words that a made-up name was made of are kept beside it.
        IEnumerable<Name>[] kinds =
        [
            chinese.Concat(latin).Select(Name.Real),
            Combined(chinese, s_chineseHotelWords).Concat(Combined(latin, s_latinHotelWords)).Select(Name.Real),
            named.SelectMany(word => s_chineseMadeUpWords.Select(suffix => new Name(word + suffix, word)))
                .Concat(paired.SelectMany(first => paired.Select(second => new Name(first + second + "酒店", $"{first}|{second}"))))
                .Concat(places.SelectMany(place => paired.Select(word => new Name(place + word + "酒店", $"{place}|{word}"))))
                .Concat(englishWords.SelectMany(word => s_englishMadeUpWords.Select(suffix => new Name(word + suffix, word))))
                .Concat(s_englishFirstWords.SelectMany(first => englishWords.Select(word => new Name($"{first} {word} Hotel", word)))),
            chineseWords.Select(word => new Name(word, word)).Concat(englishWords.Select(Name.Real)),
        ];

        string[] entries = [.. WordFilter.s_filters.Where(entry => entry.Replace("*", "").Length > 0).Distinct()];
        string[] words = wordsFile is null ? [] : [.. File.ReadAllLines(wordsFile).Select(line => line.Trim()).Where(line => line.Length > 0).Distinct()];
        var listed = new Weights(entries);
        var tried = new Weights(words);
        long[] names = new long[s_kinds.Length];
        long[] masked = new long[s_kinds.Length];

        for (int kind = 0; kind < s_kinds.Length; kind++)
        {
            int k = kind;
            long started = Stopwatch.GetTimestamp();
            Parallel.ForEach(kinds[kind], () => (Names: 0L, Masked: 0L), (name, state, sums) =>
            {
                if (WordFilter.filter(name.Text, out _, filter_deep: 2, check_only: true, bTrim: false, replace_str: "*") && listed.Add(name, k))
                {
                    sums.Masked++;
                }

                tried.Add(name, k);
                return (sums.Names + 1, sums.Masked);
            }, sums =>
            {
                Interlocked.Add(ref names[k], sums.Names);
                Interlocked.Add(ref masked[k], sums.Masked);
            });
            Console.Error.WriteLine($"{s_kinds[kind]}: {names[kind]:N0} names in {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s");
        }

        Console.WriteLine($"Weighed in {Stopwatch.GetElapsedTime(begin).TotalSeconds:0} s.");
        Console.WriteLine();
        Console.WriteLine($"{"",-22}{string.Concat(s_kinds.Select(kind => $"{kind,20}"))}");
        Console.WriteLine($"{"names",-22}{string.Concat(names.Select(count => $"{count,20:N0}"))}");
        Console.WriteLine($"{"masked by the list",-22}{string.Concat(masked.Select(count => $"{count,20:N0}"))}");
        Console.WriteLine();
        Console.WriteLine("The list's entries that mask a name, the costliest first:");
        listed.Print(shownAlone: false);
        Console.WriteLine();
        PrintFreePlaces();
        if (words.Length > 0)
        {
            Console.WriteLine();
            Console.WriteLine("The words tried: what the list makes of each now, and the names that it would mask on its own:");
            tried.Print(shownAlone: true);
        }
    }

    /// <summary>
    /// The entries whose places are free: those that the rest of the list masks whole, so that a new word of their length can
    /// take their place and the list still masks all that it masked. A word is masked whole when, in a text that is the word
    /// alone, the other words of the list mask every character; each is shown with its lines and the words that mask it. The extra
    /// copies of words listed more than once are shown too, but they are not free: the list keeps the number of its distinct words.
    /// </summary>
    private static void PrintFreePlaces()
    {
        string[] list = WordFilter.s_filters;
        var lines = list.Select((entry, line) => (Word: entry.Replace("*", ""), Line: line + 1)).Where(entry => entry.Word.Length > 0)
            .GroupBy(entry => entry.Word, entry => entry.Line).ToArray();
        Console.WriteLine("The list's words that the rest of the list masks whole, with their length, lines and the words that mask them:");
        int free = 0;
        foreach (IGrouping<string, int> word in lines)
        {
            string[] rest = [.. list.Where(entry => entry.Replace("*", "") != word.Key)];
            if (WordFilter.filter(rest, word.Key, out string masked, 2, check_only: false, bTrim: false, "*") && masked.All(letter => letter == '*'))
            {
                string[] maskers = [.. rest.Where(entry => WordFilter.filter([entry], word.Key, out _, 2, check_only: true, bTrim: false, "*")).Distinct()];
                Console.WriteLine($"{word.Key} ({word.Key.Length}), line {string.Join(", ", word)}: {string.Join(", ", maskers)}");
                free += word.Count();
            }
        }

        IGrouping<string, int>[] repeated = [.. lines.Where(word => word.Count() > 1)];
        int copies = repeated.Sum(word => word.Count() - 1);
        Console.WriteLine($"in all: {free} places");
        Console.WriteLine();
        Console.WriteLine($"Words listed more than once, with their lengths and lines: {copies:N0} extra copies");
        foreach (IGrouping<int, IGrouping<string, int>> length in repeated.GroupBy(word => word.Key.Length).OrderBy(length => length.Key))
        {
            Console.WriteLine($"{length.Key}: {string.Join(", ", length.Select(word => $"{word.Key} {string.Join("/", word)}"))}");
        }
    }

    private static IEnumerable<string> Combined(string[] names, string[] suffixes) =>
        names.SelectMany(name => suffixes.Select(suffix => name + suffix));

    /// <summary>A name, and the dictionary words that it was made of, split by "|", where it was made of any.</summary>
    private readonly record struct Name(string Text, string? Parts)
    {
        public static Name Real(string text) => new(text, null);

        /// <summary>Whether a word masks the name other than by standing whole in one of its dictionary words.</summary>
        public bool CountsAgainst(string word) => Parts is null || !Parts.Contains(word.Replace("*", ""), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The names that each word masks on its own, counted by kind, with the first few of each kind kept.</summary>
    private sealed class Weights(string[] words)
    {
        private readonly long[,] counts = new long[words.Length, s_kinds.Length];
        private readonly ConcurrentDictionary<(int Word, int Kind), SortedSet<string>> examples = new();

        /// <summary>
        /// Finds the words that match the name by halving the words while any of them does: a check stops at the first word that
        /// matches the name as it stands, so a half answers yes exactly when one of its words matches on its own.
        /// </summary>
        /// <returns>Whether any word counts against the name.</returns>
        public bool Add(Name name, int kind) => Find(name, kind, 0, words.Length);

        private bool Find(Name name, int kind, int from, int to)
        {
            if (from == to || !WordFilter.filter(words.AsSpan(from..to), name.Text, out _, 2, check_only: true, bTrim: false, "*"))
            {
                return false;
            }

            if (to - from > 1)
            {
                bool first = Find(name, kind, from, (from + to) / 2);
                return Find(name, kind, (from + to) / 2, to) | first;
            }

            if (!name.CountsAgainst(words[from]))
            {
                return false;
            }

            Interlocked.Increment(ref counts[from, kind]);
            SortedSet<string> kept = examples.GetOrAdd((from, kind), _ => new SortedSet<string>(StringComparer.Ordinal));
            lock (kept)
            {
                kept.Add(name.Text);
                if (kept.Count > KeptExamples)
                {
                    kept.Remove(kept.Max!);
                }
            }

            return true;
        }

        public void Print(bool shownAlone)
        {
            long[] totals = new long[s_kinds.Length];
            IEnumerable<int> order = Enumerable.Range(0, words.Length)
                .Where(word => shownAlone || Total(word) > 0)
                .OrderByDescending(Total)
                .ThenBy(word => words[word], StringComparer.Ordinal);
            foreach (int word in order)
            {
                string shown = shownAlone ? $"  (now: {WordFilter.Mask(words[word])})" : "";
                long[] row = [.. Enumerable.Range(0, s_kinds.Length).Select(kind => counts[word, kind])];
                Console.WriteLine($"{words[word]}{shown}: {string.Join(" / ", row.Select(count => count.ToString("N0")))}");
                for (int kind = 0; kind < s_kinds.Length; kind++)
                {
                    totals[kind] += row[kind];
                    if (examples.TryGetValue((word, kind), out SortedSet<string>? kept))
                    {
                        IEnumerable<string> some = kept.Take(ShownExamples).Select(name => $"{name} → {Masked(word, name)}");
                        Console.WriteLine($"    {s_kinds[kind]}: {string.Join("; ", some)}");
                    }
                }
            }

            Console.WriteLine($"in all: {string.Join(" / ", totals.Select(count => count.ToString("N0")))} (real / with a hotel word / made-up / dictionary)");
        }

        private long Total(int word) => Enumerable.Range(0, s_kinds.Length).Sum(kind => counts[word, kind]);

        private string Masked(int word, string name)
        {
            WordFilter.filter(words.AsSpan(word, 1), name, out string masked, 2, check_only: false, bTrim: false, "*");
            return masked;
        }
    }
}
