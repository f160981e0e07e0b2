using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>An off-screen image, transparent until painted.</summary>
public sealed class Picture : IDisposable
{
    private readonly SKBitmap bitmap;

    public Picture(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
    }

    public PixelBuffer Pixels => new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);

    public void SavePng(string path)
    {
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => bitmap.Dispose();
}
