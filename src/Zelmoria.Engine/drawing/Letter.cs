namespace Zelmoria.Engine.Drawing;

/// <summary>One character of a text, with the size and colour that the markup gave it.</summary>
internal readonly record struct Letter(int Code, Glyph Glyph, float Size, Color? Color)
{
    public float Advance => Glyph.Advance * Size;
}
