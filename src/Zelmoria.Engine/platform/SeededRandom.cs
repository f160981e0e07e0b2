namespace Zelmoria.Engine.Platform;

/// <summary>A SplitMix64 generator. Every output is a full hash of the state, so neighbouring states give unrelated draws.</summary>
public sealed class SeededRandom(long seed) : IRandom
{
    private const int FloatBits = 24;

    /// <summary>The seeds that a reseed spreads evenly: the seconds of a minute.</summary>
    private const int SpreadSeeds = 60;

    private const ulong Gamma = 0x9E3779B97F4A7C15;
    private const ulong FirstFactor = 0xBF58476D1CE4E5B9;
    private const ulong SecondFactor = 0x94D049BB133111EB;

    private static readonly ulong FirstInverse = Inverse(FirstFactor);
    private static readonly ulong SecondInverse = Inverse(SecondFactor);

    private ulong state = (ulong)seed;

    /// <summary>
    /// Restarts the sequence so that the 60 seeds of each block (0 to 59, 60 to 119, …) lead to first draws that lie one
    /// in each sixtieth of the range, in an order that looks random. A die reseeded from the clock's second therefore shows
    /// each face first on exactly ten seconds of the minute; the draws after the first are as well mixed as any.
    /// </summary>
    public void Reseed(long seed)
    {
        long blockStart = seed - (long)((ulong)seed % SpreadSeeds);
        ulong hash = Mix((ulong)seed);
        int slice = Enumerable.Range(0, SpreadSeeds).Count(other => Mix((ulong)(blockStart + other)) < hash);

        const ulong SliceWidth = ulong.MaxValue / SpreadSeeds;
        ulong firstOutput = (ulong)slice * SliceWidth + Mix(hash) % SliceWidth;
        state = Unmix(firstOutput) - Gamma;
    }

    public int Range(int min, int max)
    {
        ulong count = (ulong)Math.Max(0, (long)max - min);
        return (int)(min + (long)Math.BigMul(Next(), count, out _));
    }

    public float Value() => (int)(Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * FirstFactor;
        bits = (bits ^ (bits >> 27)) * SecondFactor;
        return bits ^ (bits >> 31);
    }

    /// <summary>The state step that <see cref="Mix"/> turns into <paramref name="output"/>.</summary>
    private static ulong Unmix(ulong output)
    {
        ulong bits = UndoShift(output, 31) * SecondInverse;
        bits = UndoShift(bits, 27) * FirstInverse;
        return UndoShift(bits, 30);
    }

    /// <summary>Undoes <c>x ^ (x >> shift)</c>.</summary>
    private static ulong UndoShift(ulong bits, int shift)
    {
        ulong original = bits;
        for (int done = shift; done < 64; done += shift)
        {
            original = bits ^ (original >> shift);
        }

        return original;
    }

    /// <summary>The inverse of an odd number modulo 2^64, by Newton's iteration: each step doubles the correct bits.</summary>
    private static ulong Inverse(ulong odd)
    {
        ulong inverse = odd;
        for (int step = 0; step < 5; step++)
        {
            inverse *= 2 - odd * inverse;
        }

        return inverse;
    }

    private ulong Next() => Mix(state += Gamma);
}
