namespace Zelmoria.Events;

/// <summary>The least and the most that an offer may pay.</summary>
internal readonly record struct MoneyRange(long Low, long High)
{
    public long Draw() => (long)Rng.Between(Low, High);
}
