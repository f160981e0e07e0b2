namespace Zelmoria.Core;

/// <summary>A figure that runs in a straight line through its values at levels 1 and 2, without limit.</summary>
internal readonly record struct LevelLine(float First, float Second)
{
    public float At(int level) => GlobaleData.LinearFunc(1, 2, First, Second, level);
}
