using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>A character's shape in one face, with its advance at a font size of 1.</summary>
internal sealed record Glyph(SKFont Face, ushort Id, float Advance);
