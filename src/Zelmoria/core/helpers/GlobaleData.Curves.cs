namespace Zelmoria.Core;

// The game's figures depend on 32-bit rounding, so the order of operations here and in the callers must not be tidied.
public static partial class GlobaleData
{
    /// <summary>The line through (x1, y1) and (x2, y2), not clamped.</summary>
    public static float LinearFunc(float x1, float x2, float y1, float y2, float x) => (y2 - y1) * ((x - x1) / (x2 - x1)) + y1;

    /// <summary>The parabola that is <paramref name="yCrossover"/> at x1 and x2, and <paramref name="yVertex"/> midway.</summary>
    public static float ParabolaFunc(float x1, float x2, float yCrossover, float yVertex, float x)
    {
        float middle = (x1 + x2) * 0.5f;
        float bend = (yVertex - yCrossover) / ((middle - x1) * (middle - x2));
        return (x - x2) * ((x - x1) * bend) + yCrossover;
    }

    /// <summary>The line that falls from (0, y0) to (x1, y1) and is level beyond both ends.</summary>
    public static float Fun_Line(float y0, float x1, float y1, float x) => Math.Max(y1, Math.Min(y0, (y1 - y0) / x1 * x + y0));

    /// <summary>A draw from the normal distribution with mean <paramref name="u"/> and deviation <paramref name="d"/>.</summary>
    public static float NormalRand(float u, float d)
    {
        if (!(d > 0))
        {
            return u;
        }

        // A draw of exactly 0 has no logarithm; it counts as the smallest step above.
        float p = Math.Max(Rng.Value(), 1f / (1 << 24));
        float q = Rng.Value();

        // In double precision and rounded once, because the single-precision functions come from the system's library and
        // differ between systems: one seed must give the same applicants everywhere.
        return MathF.Sqrt(-2 * (float)Math.Log(p)) * (float)Math.Sin(q * MathF.Tau) * d + u;
    }
}
