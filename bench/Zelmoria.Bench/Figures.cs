/*
 * Times work, reduces the samples to a percentile and prints each figure as one aligned line.
 */
namespace Zelmoria.Bench;

internal static class Figures
{
    public static void Print(string what, double value, string unit) => Console.WriteLine($"{what,-72}{value,9:0.00} {unit}");

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Repeat(int times, Action work) => [.. Enumerable.Range(0, times).Select(_ => Milliseconds(work))];

    /// <summary>
    /// The index rounds down: 300 samples at 99 percent give 299 * 99 / 100 = 296, counted from
    /// zero in ascending order. An empty collection throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double ResidentMegabytes(this Process process)
    {
        // Process caches its values; without this the working set could be stale.
        process.Refresh();
        return process.WorkingSet64 / 1024.0 / 1024;
    }
}
