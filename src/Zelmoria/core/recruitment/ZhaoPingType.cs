namespace Zelmoria.Core;

/// <summary>The recruitment channels.</summary>
public enum ZhaoPingType
{
    /// <summary>Open recruitment.</summary>
    ZhaoPingType_shehui,

    /// <summary>Campus recruitment.</summary>
    ZhaoPingType_xuexiao,

    /// <summary>Headhunter.</summary>
    ZhaoPingType_lietou,
    ZhaoPingType_count,
}
