using static Zelmoria.Bench.Figures;

namespace Zelmoria.Bench;

/// <summary>The word filter on names as long as a save edited by hand may hold, and on an ordinary one.</summary>
internal static class FilterFigures
{
    private const string ListedWord = "傻逼";
    private const string OrdinaryName = "阳光假日酒店";
    private const int LongRepeats = 5;
    private const int OrdinaryRepeats = 1000;

    public static void Print()
    {
        foreach (int length in new[] { 40_000, 80_000 })
        {
            string run = Run(ListedWord, length);
            Check(run, new string('*', length));
            Figures.Print($"word filter: a run of one listed word, {length:N0} characters, median", Median(LongRepeats, run), "ms");
        }

        string clean = Run(OrdinaryName, 1_000_000);
        Check(clean, clean);
        Figures.Print("word filter: 1,000,000 characters with no listed word, median", Median(LongRepeats, clean), "ms");
        Check(OrdinaryName, OrdinaryName);
        Figures.Print(
            $"word filter: an ordinary name of {OrdinaryName.Length} characters, median",
            Median(OrdinaryRepeats, OrdinaryName) * 1000,
            "µs");
    }

    private static string Run(string word, int length) => string.Concat(Enumerable.Repeat(word, length / word.Length + 1))[..length];

    private static double Median(int times, string name) => Repeat(times, () => WordFilter.Mask(name)).Median();

    /// <summary>A figure means what it says only when the filter masks what it should.</summary>
    private static void Check(string name, string masked)
    {
        if (WordFilter.Mask(name) != masked)
        {
            throw new InvalidOperationException($"The filter does not mask {name[..Math.Min(name.Length, 12)]}… as its figure expects.");
        }
    }
}
