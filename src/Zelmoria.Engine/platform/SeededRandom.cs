namespace Zelmoria.Engine.Platform;

/// <summary>A SplitMix64 generator. Every output is a full hash of the state, so neighbouring seeds give unrelated draws.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private const int FloatBits = 24;

    private ulong state = (ulong)seed;

    public void Reseed(long seed) => state = (ulong)seed;

    public int Range(int min, int max)
    {
        ulong count = (ulong)Math.Max(0, (long)max - min);
        return (int)(min + (long)Math.BigMul(Next(), count, out _));
    }

    public float Value() => (int)(Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
