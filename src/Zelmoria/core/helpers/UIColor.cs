namespace Zelmoria.Core;

/// <summary>The palette.</summary>
public enum UIColor
{
    /// <summary>Light slate.</summary>
    qianse,

    /// <summary>Dark slate.</summary>
    shense,

    /// <summary>The darkest slate.</summary>
    shense2,

    /// <summary>Title white.</summary>
    biaotibai,

    /// <summary>The white of unselected text.</summary>
    wenziweixuanzhongbai,

    /// <summary>The white of selected text.</summary>
    wenzixuanzhongbai,

    /// <summary>Selection teal.</summary>
    xuanzhonglan,

    /// <summary>The grey of separator lines.</summary>
    baisefengexian,

    /// <summary>Red.</summary>
    hongse1,
    disable,
    UIColor_count,
}
