/*
 * Builds closed figures as SVG path strings, formatted with the invariant culture so that decimals
 * keep their dot, and joinable with + because each starts with its own absolute M.
 */
using static System.FormattableString;

namespace Zelmoria.Scene;

/// <summary>Path data for simple shapes.</summary>
internal static class Shapes
{
    public static string Block(float x, float y, float width, float height) => Invariant($"M{x} {y}h{width}v{height}h{-width}Z");

    /// <summary>
    /// The radius may be at most half the shorter side, or a straight part turns negative: 244 by
    /// 16 with radius 6 leaves 232 and 4.
    /// </summary>
    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        (float across, float down, float r) = (width - 2 * radius, height - 2 * radius, radius);
        return Invariant($"M{x + r} {y}h{across}q{r} 0 {r} {r}v{down}q0 {r} {-r} {r}h{-across}q{-r} 0 {-r} {-r}v{-down}q0 {-r} {r} {-r}Z");
    }

    /// <summary>
    /// Two half arcs, since an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string FivePointStar(float x, float y, float radius) => "M" + string.Join('L', Enumerable.Range(0, 10).Select(corner =>
    {
        (float sin, float cos) = MathF.SinCos(corner * MathF.Tau / 10);
        // Even corners are the tips, odd ones the notches; corner 0 has sine 0 and cosine 1, so a
        // tip points straight up.
        float reach = corner % 2 == 0 ? radius : radius * 0.48f;
        return Invariant($"{x + sin * reach:F2} {y - cos * reach:F2}");
    })) + "Z";
}
