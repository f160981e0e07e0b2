namespace Zelmoria.Events;

/// <summary>The least and the most that an offer may pay.</summary>
internal readonly record struct MoneyRange(long Low, long High)
{
    /// <summary>
    /// A sum from the range. The draw is in single precision, which can step outside a range of very large sums, so what is
    /// drawn is held to the figures that the player was shown.
    /// </summary>
    public long Draw() => Math.Clamp((long)Rng.Between(Low, High), Low, High);
}
