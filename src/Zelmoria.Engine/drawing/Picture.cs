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

    /// <summary>Reads a PNG image.</summary>
    public static Picture FromPng(ReadOnlySpan<byte> png)
    {
        using SKBitmap decoded = SKBitmap.Decode(png) ?? throw new FormatException("The data is not a PNG image.");
        using SKPixmap pixels = decoded.PeekPixels();
        var picture = new Picture(decoded.Width, decoded.Height);
        pixels.ReadPixels(picture.bitmap.Info, picture.bitmap.GetPixels(), picture.bitmap.RowBytes);
        return picture;
    }

    public byte[] ToPng()
    {
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void SavePng(string path) => File.WriteAllBytes(path, ToPng());

    /// <summary>Copies the pixels out as rows of BGRA whose colours are not premultiplied, which is how window systems take an icon.</summary>
    public void CopyUnpremultiplied(nint address, int stride)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), address, stride);
    }

    public void Dispose() => bitmap.Dispose();
}
