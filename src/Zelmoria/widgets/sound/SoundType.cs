namespace Zelmoria.Widgets;

public enum SoundType
{
    /// <summary>The click of a list row.</summary>
    SoundType_cell,
    SoundType_btn,
    SoundType_refresh,
    SoundType_bgm,
}
