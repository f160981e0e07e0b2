namespace Zelmoria.Engine.Scene;

/// <summary>The window's size in pixels, and the rows between which nothing obscures it, counted from the bottom.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, int SafeBottom, int SafeTop)
{
    public ScreenMetrics(int width, int height)
        : this(width, height, 0, height)
    {
    }
}
