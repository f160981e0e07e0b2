using System.Globalization;
using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written as <c>0xRRGGBB</c>.</summary>
    public static Color FromRgb(int rgb) => FromBytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour that a markup tag names: <c>red</c> or <c>#RRGGBB</c>.</summary>
    internal static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "red" => FromRgb(0xFF5059),
        ['#', .. { Length: 6 } hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out int rgb) => FromRgb(rgb),
        _ => null,
    };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)MathF.Round(channel * 255);
}
