using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

internal static partial class Kit
{
    /// <summary>The filled button for the main action.</summary>
    public static Button SolidButton(string name, string text, Action click, Color? color = null) =>
        new Button(click) { Name = name, Radius = ButtonRadius, Colors = new(color ?? Teal, Disabled) }
            .With(ButtonText(text, 28, Ground, isBold: true));

    public static Button OutlineButton(string name, string text, Action click, float textSize = BodyText, Color? color = null) =>
        new Button(click) { Name = name, Radius = ButtonRadius, Outline = 2, Colors = new(color ?? Teal, Disabled.WithAlpha(0.3f)) }
            .With(ButtonText(text, textSize, Plain));

    /// <summary>A dialog's button: outlined, or filled while its child "main" shows, for the choice that the dialog proposes.</summary>
    public static Button ChoiceButton(string name, Action click) => OutlineButton(name, "", click, textSize: 28).With(
        new Box { Name = "main", Color = Teal, Radius = ButtonRadius }.With(ButtonText("", 28, Ground, isBold: true)));

    /// <summary>A button that is nothing but its text.</summary>
    public static Button TextButton(string name, string text, Action click, Color? color = null) =>
        new Button(click) { Name = name, Radius = ButtonRadius }.With(ButtonText(text, 24, color ?? Teal));

    /// <summary>A link to a page whose address is a setting; without an address it is hidden.</summary>
    public static Button LinkButton(string name, string text, Action click, string address) =>
        TextButton(name, text, click).ShownIf(address.Length > 0);

    /// <summary>A small icon with a hit area large enough for a finger.</summary>
    public static Button IconButton(string name, Artwork icon, Action click, Color? color = null) =>
        new Button(click) { Name = name, Radius = ButtonRadius }.With(Icon(icon, color ?? Plain).At(Center(36), Center(36)));

    /// <summary>A whole card that is pressed.</summary>
    public static Button CardButton(string name, Action click) =>
        new(click) { Name = name, Radius = CardRadius, Colors = new(CardColor, CardColor) };

    /// <summary>A toggle that lights up while it is on.</summary>
    public static Toggle Chip(string name, Action? click = null)
    {
        Box light = new Box { Color = Teal.WithAlpha(0.22f), Radius = ButtonRadius }
            .With(new Box { Color = Teal, Radius = ButtonRadius, Outline = 2 });
        var colors = new ColorStates(Muted.WithAlpha(0.35f), Disabled);
        return new Toggle(light, _ => click?.Invoke()) { Name = name, Radius = ButtonRadius, Outline = 2, Colors = colors };
    }

    public static Toggle Chip(string name, string text, Action click) => Chip(name, click).With(ButtonText(text, 24, Bright));

    /// <summary>A box to tick, with its text beside it.</summary>
    public static Toggle CheckBox(string name, string text, Action<bool> click)
    {
        (Anchor x, Anchor y) = (Start(Margin, 36), Center(36));
        Box tick = new Box { Color = Teal, Radius = 8 }.At(x, y).With(Icon(Icons.Check, Ground).At(Fill(4), Fill(4)));
        return new Toggle(tick, click) { Name = name, Radius = ButtonRadius }.With(
            new Box { Color = Teal, Radius = 8, Outline = 2 }.At(x, y),
            Line("Text").Saying(text).At(Fill(Margin + 52, 0), Fill()));
    }

    public static InputField Field(int maxLength, Action submit, bool digitsOnly = false) => new(textSize: 30)
    {
        Name = "InputField",
        MaxLength = maxLength,
        DigitsOnly = digitsOnly,
        Submitted = submit,
        Color = Ground,
        TextColor = Bright,
        AccentColor = Teal,
        Radius = ButtonRadius,
    };

    private static Label ButtonText(string text, float size, Color color, bool isBold = false) =>
        Centered("Text", size, color, isBold).Saying(text).At(Fill(8), Fill());
}
