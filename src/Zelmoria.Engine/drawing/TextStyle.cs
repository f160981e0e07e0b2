namespace Zelmoria.Engine.Drawing;

/// <summary>
/// How a text is set. It breaks only at line feeds unless it wraps, and is centred vertically unless it hangs from the top.
/// </summary>
public readonly record struct TextStyle(
    float Size,
    TextAlign Align = TextAlign.Left,
    bool IsBold = false,
    bool Wraps = false,
    float LineSpacing = 1.4f,
    bool HasMarkup = true,
    bool HangsFromTop = false);
