namespace Zelmoria.Engine.Platform;

/// <summary>Draws from the shared generator. Each call takes exactly one draw.</summary>
public static class Rng
{
    /// <inheritdoc cref="IRandom.Value"/>
    public static float Value() => Device.Random.Value();

    /// <inheritdoc cref="IRandom.Range"/>
    public static int Range(int min, int max) => Device.Random.Range(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Between(float min, float max) => Math.Min(max, min + (max - min) * Value());

    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percent() => Range(0, 100);

    public static T Pick<T>(params IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Restarts the sequence from the wall clock's current second, 0 to 59.</summary>
    public static void ReseedFromClock() => Device.Random.Reseed(Device.Now.Second);
}
