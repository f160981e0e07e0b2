namespace Zelmoria.Core;

/// <summary>Arithmetic for money that stops at the ends of the 64-bit range instead of wrapping round.</summary>
public static class Saturating
{
    public static long Plus(this long a, long b) => long.CreateSaturating((Int128)a + b);

    public static long Minus(this long a, long b) => long.CreateSaturating((Int128)a - b);

    public static long Times(this long a, long b) => long.CreateSaturating(Math.BigMul(a, b));

    public static long Total<T>(this IEnumerable<T> items, Func<T, long> amount) =>
        items.Aggregate(0L, (sum, item) => sum.Plus(amount(item)));
}
