using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>Somebody's memory to paint into: rows of premultiplied BGRA pixels.</summary>
public readonly record struct PixelBuffer(nint Address, int Width, int Height, int Stride)
{
    internal SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
