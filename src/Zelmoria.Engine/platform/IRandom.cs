namespace Zelmoria.Engine.Platform;

/// <summary>A reseedable source of uniform random numbers.</summary>
public interface IRandom
{
    /// <summary>Restarts the sequence from a seed, such as the clock's second.</summary>
    void Reseed(long seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    int Range(int min, int max);

    /// <summary>A number from 0 to 1, both included.</summary>
    float Value();
}
