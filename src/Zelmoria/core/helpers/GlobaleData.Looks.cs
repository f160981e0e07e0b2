/*
 * Colours labels and buttons from one fixed palette, looked up by UIColor. Captions go through
 * SetTextState, except in the two tab methods, which set the caption colour themselves along with
 * the button's colour states. UpdateBtnState builds on SetBtnEnabled, which in turn recolours the
 * caption. Nothing here remembers a state, so callers must call again whenever a selection or
 * countdown changes.
 */
namespace Zelmoria.Core;

public static partial class GlobaleData
{
    /// <summary>
    /// Indexed by the numeric value of UIColor, so entries must keep the enum's order: xuanzhonglan
    /// is 6 and picks (105, 183, 198). UIColor_count equals the length and has no entry.
    /// </summary>
    private static readonly Color[] Palette =
    [
        Color.FromBytes(56, 60, 71),
        Color.FromBytes(49, 50, 62),
        Color.FromBytes(41, 43, 54),
        Color.FromBytes(254, 254, 254),
        Color.FromBytes(206, 207, 210),
        Color.FromBytes(240, 240, 241),
        Color.FromBytes(105, 183, 198),
        Color.FromBytes(162, 162, 162),
        Color.FromBytes(239, 49, 59),
        Color.FromBytes(200, 200, 200, 128),
    ];

    private static Color PlainColor => GetUIColor(UIColor.wenziweixuanzhongbai);

    private static Color SelectedColor => GetUIColor(UIColor.xuanzhonglan);

    private static Color DisabledColor => GetUIColor(UIColor.disable);

    public static Color GetUIColor(UIColor type) => Palette[(int)type];

    /// <summary>
    /// A null label is skipped; a state outside the four keeps the label's present colour.
    /// </summary>
    public static void SetTextState(Label? label, BtnState state) => label?.Color = state switch
    {
        BtnState.BtnState_n => PlainColor,
        BtnState.BtnState_p or BtnState.BtnState_h => SelectedColor,
        BtnState.BtnState_d => DisabledColor,
        _ => label.Color,
    };

    public static void SetBtnTextState(Button button, BtnState state) => SetTextState(button.Caption, state);

    /// <summary>Enables or disables a button, with the label to match.</summary>
    public static void SetBtnEnabled(Button button, bool isEnabled)
    {
        button.Interactable = isEnabled;
        // Replaces whatever colour the caption had, so enabling a selected tab turns its teal
        // caption plain.
        SetBtnTextState(button, isEnabled ? BtnState.BtnState_n : BtnState.BtnState_d);
    }

    /// <summary>The look of a tab of the bottom bar.</summary>
    public static void SetBtnSelState(Button button, bool isSel)
    {
        Color normal = isSel ? SelectedColor : PlainColor;
        button.Colors = new ColorStates(SelectedColor, DisabledColor) with { Normal = normal };
        button.Caption.Color = normal;
    }

    /// <summary>The look of a tab whose graphic shows only while it is selected.</summary>
    public static void SetBtnSelState2(Button button, bool isSel)
    {
        // Unselected, the button falls back to the default ColorStates, dropping the colours set
        // while it was selected.
        button.Colors = isSel ? new ColorStates(SelectedColor, DisabledColor) with { Selected = Color.Clear } : default;
        button.Caption.Color = isSel ? SelectedColor : PlainColor;
    }

    /// <summary>The look of an action button that is blocked, under its second title, while <paramref name="time"/> days remain.</summary>
    public static void UpdateBtnState(Button button, int time, TextId titleid1, TextId titleid2, bool isForceDis)
    {
        bool isBlocked = time > 0 || isForceDis;
        button.Caption.Text = (isBlocked ? titleid2 : titleid1).Text();
        SetBtnEnabled(button, !isBlocked);
        if (button.TryFind<Label>("leave") is { } daysLeft)
        {
            daysLeft.Text = TextId.DaysLeft.Text(time);
            // With 3 days left the count shows; if isForceDis is also set, the button stays
            // blocked but the count is hidden.
            daysLeft.Active = isBlocked && !isForceDis;
        }
    }
}
