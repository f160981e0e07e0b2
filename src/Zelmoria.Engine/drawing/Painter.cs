using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>Paints into a pixel buffer, in canvas units. Boxes are snapped to whole pixels, which keeps their edges sharp.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly float scale;

    public Painter(PixelBuffer target, float scale)
    {
        this.scale = scale;
        surface = SKSurface.Create(target.Info, target.Address, target.Stride);
        canvas = surface.Canvas;
    }

    public void FillBox(Rect box, Color color, float radius = 0)
    {
        if (color.A > 0)
        {
            canvas.DrawRoundRect(Snap(box), radius * scale, radius * scale, Brush(color));
        }
    }

    public void StrokeBox(Rect box, Color color, float radius, float thickness)
    {
        float pixels = Math.Max(1, MathF.Round(thickness * scale));
        float corner = Math.Max(0, radius * scale - pixels / 2);
        canvas.DrawRoundRect(SKRect.Inflate(Snap(box), -pixels / 2, -pixels / 2), corner, corner, Brush(color, pixels));
    }

    /// <summary>Fills a box with a blend from its top edge to its bottom edge.</summary>
    public void FillGradient(Rect box, Color top, Color bottom)
    {
        // Solid rows are several times quicker than a gradient shader on the CPU.
        SKRect area = Snap(box);
        for (float y = area.Top; y < area.Bottom; y++)
        {
            float share = (y - area.Top) / area.Height;
            var color = new Color(
                float.Lerp(top.R, bottom.R, share),
                float.Lerp(top.G, bottom.G, share),
                float.Lerp(top.B, bottom.B, share));
            canvas.DrawRect(area.Left, y, area.Width, 1, Brush(color));
        }
    }

    /// <summary>Draws a picture as large as fits the box, centred in it.</summary>
    public void DrawArtwork(Artwork artwork, Rect box, Color color)
    {
        float zoom = Math.Min(box.Width / artwork.Width, box.Height / artwork.Height);
        MoveTo(box.Center - new Vector2(artwork.Width, artwork.Height) * zoom / 2, zoom, zoom);
        foreach (Artwork.Layer layer in artwork.Layers)
        {
            canvas.DrawPath(layer.Path, Brush(layer.Color ?? color, layer.Thickness));
        }

        canvas.ResetMatrix();
    }

    /// <summary>Fills quads whose y grows upwards from <paramref name="origin"/>.</summary>
    public void FillQuads(IEnumerable<Quad> quads, Vector2 origin)
    {
        MoveTo(origin, 1, -1);
        using var builder = new SKPathBuilder();
        foreach (Quad quad in quads)
        {
            builder.MoveTo(quad.A.X, quad.A.Y);
            builder.LineTo(quad.B.X, quad.B.Y);
            builder.LineTo(quad.C.X, quad.C.Y);
            builder.LineTo(quad.D.X, quad.D.Y);
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, Brush(quad.Color));
        }

        canvas.ResetMatrix();
    }

    public void DrawText(TextLayout text, Vector2 topLeft, Color color)
    {
        MoveTo(topLeft, 1, 1);
        foreach ((SKTextBlob blob, Color? own) in text.Runs)
        {
            canvas.DrawText(blob, 0, 0, Brush(own ?? color));
        }

        canvas.ResetMatrix();
    }

    /// <summary>Confines painting to a box until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect box)
    {
        canvas.Save();
        canvas.ClipRect(Snap(box));
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        paint.Dispose();
        surface.Dispose();
    }

    private void MoveTo(Vector2 origin, float zoomX, float zoomY) =>
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(zoomX * scale, zoomY * scale, Snap(origin.X), Snap(origin.Y)));

    private SKPaint Brush(Color color, float thickness = 0)
    {
        paint.Color = color.ToSkia();
        paint.IsStroke = thickness > 0;
        paint.StrokeWidth = thickness;
        return paint;
    }

    private float Snap(float units) => MathF.Floor(units * scale + 0.5f);

    /// <summary>The box in whole pixels; a hairline keeps at least one.</summary>
    private SKRect Snap(Rect box)
    {
        (float left, float top) = (Snap(box.X), Snap(box.Y));
        return new SKRect(left, top, Math.Max(left + 1, Snap(box.Right)), Math.Max(top + 1, Snap(box.Bottom)));
    }
}
