using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>
/// A vector picture: layers of SVG path data, back to front, in a box of its own units.
/// A layer without a colour takes the colour that the picture is drawn with.
/// </summary>
public sealed class Artwork(float width, float height)
{
    public float Width => width;

    public float Height => height;

    internal List<Layer> Layers { get; } = [];

    public Artwork Fill(string path, Color? color = null) => Stroke(path, 0, color);

    public Artwork Stroke(string path, float thickness, Color? color = null)
    {
        Layers.Add(new Layer(SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Bad path data: {path}"), thickness, color));
        return this;
    }

    /// <summary>One path; a thickness of 0 fills it.</summary>
    internal sealed record Layer(SKPath Path, float Thickness, Color? Color);
}
