namespace Zelmoria.Scene;

/// <summary>The colours and measures that all layouts share.</summary>
internal static class Theme
{
    public const float ColumnWidth = 720;
    public const float ReferenceHeight = 1280;
    public const float Margin = 24;
    public const float TopBarHeight = 216;
    public const float TabBarHeight = 112;
    public const float HeaderHeight = 96;
    public const float ButtonHeight = 76;
    public const float SmallButtonHeight = 60;
    public const float ButtonRadius = 14;
    public const float CardRadius = 18;
    public const float DialogRadius = 24;
    public const float SmallText = 22;
    public const float BodyText = 26;
    public const float TitleText = 34;

    public static readonly Color Ground = GlobaleData.GetUIColor(UIColor.shense2);
    public static readonly Color BarColor = GlobaleData.GetUIColor(UIColor.shense);
    public static readonly Color CardColor = GlobaleData.GetUIColor(UIColor.qianse);
    public static readonly Color Bright = GlobaleData.GetUIColor(UIColor.biaotibai);
    public static readonly Color Plain = GlobaleData.GetUIColor(UIColor.wenziweixuanzhongbai);
    public static readonly Color Muted = GlobaleData.GetUIColor(UIColor.baisefengexian);
    public static readonly Color Teal = GlobaleData.GetUIColor(UIColor.xuanzhonglan);
    public static readonly Color Red = GlobaleData.GetUIColor(UIColor.hongse1);
    public static readonly Color Disabled = GlobaleData.GetUIColor(UIColor.disable);

    /// <summary>Behind the words that stand over everything for a moment: the toast, and the cover that says what it waits for.</summary>
    public static readonly Color PlateColor = Color.FromRgb(0x14151B);

    /// <summary>For money and stars.</summary>
    public static readonly Color Gold = Color.FromRgb(0xE8C168);

    /// <summary>Across: out of the centred column to both edges of any window.</summary>
    public static readonly Anchor Bleed = Anchor.Fill(-20_000);
}
