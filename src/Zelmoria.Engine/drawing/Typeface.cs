/*
 * Turns a character code into a glyph: a face, an id and a width. Get hands out the shared regular
 * or bold instance, which Find builds on first use; GlyphOf then answers from that instance's
 * cache or searches the fonts. Measuring changes a face's size, so whoever draws with a face must
 * set its size first.
 */
using SkiaSharp;

namespace Zelmoria.Engine.Drawing;

/// <summary>The system's Simplified Chinese font in one weight, with other system fonts standing in for what it lacks.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 1000;
    private const int ProbeCharacter = '酒';
    private const long GlyphCacheBytes = 8 * 1024 * 1024;

    // Asked for by name, because a match by character may return the Japanese face, whose shapes differ.
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    /// <summary>
    /// The outcome is kept even when it is null, so a font installed later is not noticed while the
    /// program runs.
    /// </summary>
    private static readonly Lazy<Typeface?> Regular = new(() => Find(SKFontStyle.Normal));
    private static readonly Lazy<Typeface?> Bold = new(() => Find(SKFontStyle.Bold));

    private readonly SKFontStyle style;
    private readonly SKFont face;
    private readonly Dictionary<int, Glyph> glyphs = [];

    private Typeface(SKTypeface typeface, SKFontStyle style)
    {
        this.style = style;
        face = CreateFace(typeface);
    }

    /// <summary>Whether this machine can draw Chinese at all.</summary>
    public static bool IsAvailable
    {
        get
        {
            // A missing library can surface wrapped in a type initializer's exception, so the
            // filter below looks at the innermost one.
            try
            {
                return Regular.Value is not null && Bold.Value is not null;
            }
            catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException)
            {
                // Without the system's font library Skia itself does not load.
                return false;
            }
        }
    }

    internal static Typeface Get(bool isBold) =>
        (isBold ? Bold : Regular).Value ?? throw new InvalidOperationException("No Chinese font is installed.");

    internal Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out Glyph? glyph))
        {
            // Tries the own face, then another system font, then a question mark; the result is
            // stored under the requested character, so each search runs once.
            glyphs[character] = glyph = Load(face, character) ?? LoadFallback(character) ?? GlyphOf('?');
        }

        return glyph;
    }

    private static Typeface? Find(SKFontStyle style)
    {
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        // Families are tried lazily in order, and one that lacks the probe character is passed
        // over.
        SKTypeface? found = Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(typeface => typeface is not null && Load(CreateFace(typeface), ProbeCharacter) is not null);
        found ??= MatchCharacter(style, ProbeCharacter);
        return found is null ? null : new Typeface(found, style);
    }

    private static SKTypeface? MatchCharacter(SKFontStyle style, int character) =>
        SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans", "zh-CN"], character);

    private static SKFont CreateFace(SKTypeface typeface) => new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static Glyph? Load(SKFont face, int character)
    {
        ushort id = face.GetGlyph(character);
        face.Size = MeasuringSize;
        // Id 0 means the font lacks the character. The width is kept per unit of size: 500
        // measured at 1000 becomes 0.5.
        return id == 0 ? null : new Glyph(face, id, face.MeasureText([id]) / MeasuringSize);
    }

    private Glyph? LoadFallback(int character) => MatchCharacter(style, character) is { } other ? Load(CreateFace(other), character) : null;
}
