using System.Runtime.CompilerServices;

namespace Zelmoria.Screens;

/// <summary>
/// Where each line of the report lies in the content: its top, and its height once it has been measured. The lines are kept in
/// blocks small enough to stay off the large-object heap, whose allocations can set off a full collection in the middle of a frame.
/// </summary>
internal sealed class ReportLines
{
    private const int BlockBits = 12;
    private const int BlockSize = 1 << BlockBits;

    private readonly List<Line[]> blocks = [];
    private (float Height, int Count) measured;

    public int Count { get; private set; }

    public bool IsMeasured(int line) => At(line).IsMeasured;

    public float Top(int line) => At(line).Top;

    public float Height(int line) => At(line).Height;

    public void Measure(int line, float height)
    {
        At(line) = new Line { Height = height, IsMeasured = true };
        measured = (measured.Height + height, measured.Count + 1);
    }

    /// <summary>Adds lines, not measured yet, until there are <paramref name="count"/>. A block's lines are new until it is dropped.</summary>
    public void GrowTo(int count)
    {
        while (blocks.Count << BlockBits < count)
        {
            blocks.Add(new Line[BlockSize]);
        }

        Count = Math.Max(Count, count);
    }

    public void Clear()
    {
        blocks.Clear();
        (Count, measured) = (0, (0, 0));
    }

    /// <summary>
    /// Sets every line's top: the first at <paramref name="top"/>, each next one a <paramref name="gap"/> below the one before.
    /// A line not measured yet counts as tall as the average measured line, rounded so that every top stays a whole number.
    /// Returns the position after the last line's gap. Optimised at once, since its first run is a long one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Place(float top, int gap)
    {
        float estimate = measured.Count == 0 ? 0 : MathF.Round(measured.Height / measured.Count);
        for ((int block, int left) = (0, Count); left > 0; (block, left) = (block + 1, left - BlockSize))
        {
            foreach (ref Line line in blocks[block].AsSpan(0, Math.Min(left, BlockSize)))
            {
                line.Top = top;
                top += (line.IsMeasured ? line.Height : estimate) + gap;
            }
        }

        return top;
    }

    /// <summary>The first line whose top lies at <paramref name="y"/> or below it, or <see cref="Count"/> when there is none.</summary>
    public int FirstAtOrBelow(float y)
    {
        (int low, int high) = (0, Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = Top(middle) < y ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private ref Line At(int line) => ref blocks[line >> BlockBits][line & (BlockSize - 1)];

    private struct Line
    {
        public float Top;
        public float Height;
        public bool IsMeasured;
    }
}
