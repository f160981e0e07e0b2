namespace Zelmoria.Engine.Controls;

/// <summary>Shows one of a set of vector pictures, as large as fits.</summary>
public sealed class Image(params IReadOnlyList<Artwork> frames) : Graphic
{
    /// <summary>Which of the pictures shows.</summary>
    public int Frame { get; set => Change(ref field, value); }

    protected override void Paint(Painter painter) => painter.DrawArtwork(frames[Frame], Bounds, Color);
}
