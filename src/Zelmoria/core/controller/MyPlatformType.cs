namespace Zelmoria.Core;

/// <summary>The store that a build is made for.</summary>
public enum MyPlatformType
{
    Platform_Tap,
    Platform_Ios,
    Platform_haouyou,
    Platform_Portal,
}
