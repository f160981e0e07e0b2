using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>The pieces that layouts are made of.</summary>
internal static partial class Kit
{
    /// <summary>A label that breaks only at line feeds, and shrinks to fit.</summary>
    public static Label Line(
        string name, float size = BodyText, Color? color = null, TextAlign align = TextAlign.Left, bool isBold = false) =>
        new(new TextStyle(size, align, isBold)) { Name = name, Color = color ?? Plain };

    public static Label Centered(string name, float size = BodyText, Color? color = null, bool isBold = false) =>
        Line(name, size, color, TextAlign.Center, isBold);

    /// <summary>A label that wraps.</summary>
    public static Label Paragraph(string name, TextAlign align = TextAlign.Center, float size = BodyText, Color? color = null) =>
        new(new TextStyle(size, align, Wraps: true, LineSpacing: 1.55f)) { Name = name, Color = color ?? Plain };

    /// <summary>What a list says when it has no rows.</summary>
    public static Label EmptyNote(string name, string text) => Paragraph(name, color: Muted).Saying(text).At(Fill(2 * Margin), Fitted);

    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Image Icon(Artwork artwork, Color color) => new(artwork) { Color = color };

    public static Box Card(string name = "card") => new() { Name = name, Color = CardColor, Radius = CardRadius };

    public static Box Rule() => new Box { Color = Muted.WithAlpha(0.35f) }.Tall(2);

    /// <summary>A small coloured tag.</summary>
    public static Box Badge(string name, string text, Color color) =>
        new Box { Name = name, Color = color, Radius = 10 }.With(Centered("Text", 20, Ground, isBold: true).Saying(text));
}
