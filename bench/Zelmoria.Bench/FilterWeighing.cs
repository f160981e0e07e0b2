using System.Collections.Concurrent;

namespace Zelmoria.Bench;

/// <summary>
/// Weighs each word of the filter's list, and words that might join it, by the names that it masks: real places, the same with
/// a hotel word, hotel names made of ordinary words or of room and house numbers, and the dictionary's words. Each name goes
/// through the game's own filter, and beside each count stands how many of those names the rest of the list masks already.
/// </summary>
internal static class FilterWeighing
{
    private const int ShownExamples = 8;
    private const int KeptExamples = 400;

    /// <summary>How many of the commonest Chinese words are put together in pairs, and how many are used at all.</summary>
    private const int PairedChineseWords = 5000;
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

        // A dictionary word that a word masks counts against it, once, whatever its language, even when it holds the word whole:
        // 垃圾桶 is masked with 垃圾, as cocktail is with cock; only the word itself does not count. It does not count again in
        // the names made with it, nor does a place: the words that a made-up name was made of are kept beside it, and the name
        // counts only when the word masks it across them.
        IEnumerable<Name>[] kinds =
        [
            chinese.Concat(latin).Select(Name.Real),
            Combined(chinese, s_chineseHotelWords).Concat(Combined(latin, s_latinHotelWords)).Select(Name.Real),
            named.SelectMany(word => s_chineseMadeUpWords.Select(suffix => new Name(word + suffix, word)))
                .Concat(paired.SelectMany(first => paired.Select(second => new Name(first + second + "酒店", $"{first}|{second}"))))
                .Concat(places.SelectMany(place => paired.Select(word => new Name(place + word + "酒店", $"{place}|{word}"))))
                .Concat(englishWords.SelectMany(word => s_englishMadeUpWords.Select(suffix => new Name(word + suffix, word))))
                .Concat(s_englishFirstWords.SelectMany(first => englishWords.Select(word => new Name($"{first} {word} Hotel", word))))
                .Concat(Numbered(places).Select(Name.Real)),
            chineseWords.Concat(englishWords).Select(Name.Word),
        ];

        string[] entries = [.. WordFilter.s_filters.Where(entry => entry.Replace("*", "").Length > 0).Distinct()];
        string[] words = wordsFile is null ? [] : [.. File.ReadAllLines(wordsFile).Select(line => line.Trim()).Where(line => line.Length > 0).Distinct()];
        var listed = new Weights(entries, ofTheList: true);
        var tried = new Weights(words, ofTheList: false);
        long[] names = new long[s_kinds.Length];
        long[] masked = new long[s_kinds.Length];

        for (int kind = 0; kind < s_kinds.Length; kind++)
        {
            int k = kind;
            long started = Stopwatch.GetTimestamp();
            Parallel.ForEach(kinds[kind], () => (Names: 0L, Masked: 0L), (name, state, sums) =>
            {
                bool byList = WordFilter.filter(name.Text, out _, filter_deep: 2, check_only: true, bTrim: false, replace_str: "*");
                if (byList && listed.Add(name, k, byList))
                {
                    sums.Masked++;
                }

                tried.Add(name, k, byList);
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
        Console.WriteLine("The list's entries that mask a name, the costliest first, with the names that the rest of the list masks too:");
        listed.Print(shownAlone: false);
        Console.WriteLine();
        PrintFreePlaces();
        if (words.Length > 0)
        {
            Console.WriteLine();
            Console.WriteLine(
                "The words tried: what the list makes of each now, the names that it would mask on its own, and of those the names " +
                "that the list masks already; the costliest of what they would add first:");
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

    /// <summary>
    /// Names with room and house numbers, as a player numbers a hotel or its rooms: 8964号, Room 8964, 8号9楼64室, 中山路89号,
    /// with each number up to 9,999.
    /// </summary>
    private static IEnumerable<string> Numbered(string[] places)
    {
        string[] forms = ["{0}", "{0}号", "{0}号酒店", "{0}室", "{0}房", "{0}号房", "Room {0}", "Room {0} Hotel", "No. {0} Inn", "{0} Hotel"];
        IEnumerable<string> numbers = Enumerable.Range(1, 9999).SelectMany(number => forms.Select(form => string.Format(form, number)));
        IEnumerable<string> rooms = Enumerable.Range(1, 99).SelectMany(house => Enumerable.Range(1, 30).SelectMany(floor =>
            Enumerable.Range(1, 99).Select(room => $"{house}号{floor}楼{room}室")));
        IEnumerable<string> blocks = Enumerable.Range(1, 99).SelectMany(block => Enumerable.Range(1, 999).SelectMany(room =>
            new[] { $"{block}栋{room}室", $"{block}号楼{room}房", $"{block}楼{room}号" }));
        IEnumerable<string> streets = places.SelectMany(place => Enumerable.Range(1, 999).SelectMany(number =>
            new[] { $"{place}路{number}号", $"{place}街{number}号酒店" }));
        return numbers.Concat(rooms).Concat(blocks).Concat(streets);
    }

    /// <summary>
    /// A name, and the dictionary words that it was made of, split by "|", where it was made of any; a dictionary word stands for
    /// itself.
    /// </summary>
    private readonly record struct Name(string Text, string? Parts, bool IsWord = false)
    {
        public static Name Real(string text) => new(text, null);

        public static Name Word(string text) => new(text, null, IsWord: true);

        /// <summary>
        /// Whether a word masks the name other than within one of the words that the name was made of, which count on their
        /// own; a dictionary word counts against any word but itself.
        /// </summary>
        public bool CountsAgainst(string word) => IsWord
            ? !Text.Equals(word.Replace("*", ""), StringComparison.OrdinalIgnoreCase)
            : Parts is null || !Parts.Split('|').Any(part => WordFilter.filter([word], part, out _, 2, check_only: true, bTrim: false, "*"));
    }

    /// <summary>
    /// The names that each word masks on its own, counted by kind, and of those the names that the list masks already, with the
    /// first few of each kind kept, those that the list does not mask yet first.
    /// </summary>
    /// <param name="ofTheList">
    /// The words are the list's own, so a name is masked already when another of them matches it; otherwise when the list does.
    /// </param>
    private sealed class Weights(string[] words, bool ofTheList)
    {
        private readonly long[,] counts = new long[words.Length, s_kinds.Length];
        private readonly long[,] already = new long[words.Length, s_kinds.Length];
        private readonly ConcurrentDictionary<(int Word, int Kind, bool Already), SortedSet<string>> examples = new();

        /// <summary>Adds the name to the words that count against it.</summary>
        /// <param name="byList">Whether the list masks the name.</param>
        /// <returns>Whether any word counts against the name.</returns>
        public bool Add(Name name, int kind, bool byList)
        {
            if (!WordFilter.filter(words, name.Text, out _, 2, check_only: true, bTrim: false, "*"))
            {
                return false;
            }

            var matched = new List<int>();
            Find(name, 0, words.Length, matched);
            bool counted = false;
            foreach (int word in matched)
            {
                if (!name.CountsAgainst(words[word]))
                {
                    continue;
                }

                bool masked = ofTheList ? matched.Count > 1 : byList;
                Interlocked.Increment(ref counts[word, kind]);
                if (masked)
                {
                    Interlocked.Increment(ref already[word, kind]);
                }

                SortedSet<string> kept = examples.GetOrAdd((word, kind, masked), _ => new SortedSet<string>(StringComparer.Ordinal));
                lock (kept)
                {
                    kept.Add(name.Text);
                    if (kept.Count > KeptExamples)
                    {
                        kept.Remove(kept.Max!);
                    }
                }

                counted = true;
            }

            return counted;
        }

        /// <summary>
        /// Finds the words that match the name by halving the words while any of them does: a check stops at the first word that
        /// matches the name as it stands, so a half answers yes exactly when one of its words matches on its own.
        /// </summary>
        private void Find(Name name, int from, int to, List<int> matched)
        {
            if (from == to || !WordFilter.filter(words.AsSpan(from..to), name.Text, out _, 2, check_only: true, bTrim: false, "*"))
            {
                return;
            }

            if (to - from > 1)
            {
                Find(name, from, (from + to) / 2, matched);
                Find(name, (from + to) / 2, to, matched);
                return;
            }

            matched.Add(from);
        }

        public void Print(bool shownAlone)
        {
            long[] totals = new long[s_kinds.Length];
            long[] masked = new long[s_kinds.Length];
            IEnumerable<int> order = Enumerable.Range(0, words.Length)
                .Where(word => shownAlone || Total(counts, word) > 0)
                .OrderByDescending(word => shownAlone ? Total(counts, word) - Total(already, word) : Total(counts, word))
                .ThenByDescending(word => Total(counts, word))
                .ThenBy(word => words[word], StringComparer.Ordinal);
            foreach (int word in order)
            {
                string shown = shownAlone ? $"  (now: {WordFilter.Mask(words[word])})" : "";
                long[] row = [.. Enumerable.Range(0, s_kinds.Length).Select(kind => counts[word, kind])];
                long[] rowMasked = [.. Enumerable.Range(0, s_kinds.Length).Select(kind => already[word, kind])];
                Console.WriteLine($"{words[word]}{shown}: {Counts(row)}, masked already {Counts(rowMasked)}");
                for (int kind = 0; kind < s_kinds.Length; kind++)
                {
                    totals[kind] += row[kind];
                    masked[kind] += rowMasked[kind];
                    string[] some =
                    [
                        .. Examples(word, kind, false).Select(name => $"{name} → {Masked(word, name)}")
                            .Concat(Examples(word, kind, true).Select(name => $"{name} → {Masked(word, name)} (masked already)"))
                            .Take(ShownExamples),
                    ];
                    if (some.Length > 0)
                    {
                        Console.WriteLine($"    {s_kinds[kind]}: {string.Join("; ", some)}");
                    }
                }
            }

            Console.WriteLine(
                $"in all: {Counts(totals)}, masked already {Counts(masked)} (real / with a hotel word / made-up / dictionary)");
        }

        private static string Counts(long[] row) => string.Join(" / ", row.Select(count => count.ToString("N0")));

        private static long Total(long[,] of, int word) => Enumerable.Range(0, s_kinds.Length).Sum(kind => of[word, kind]);

        private IEnumerable<string> Examples(int word, int kind, bool masked) =>
            examples.TryGetValue((word, kind, masked), out SortedSet<string>? kept) ? kept : [];

        private string Masked(int word, string name)
        {
            WordFilter.filter(words.AsSpan(word, 1), name, out string masked, 2, check_only: false, bTrim: false, "*");
            return masked;
        }
    }
}
