/*
 * Holds a box by its top-left corner and size, and derives edges and resized copies from them.
 */
namespace Zelmoria.Engine.Drawing;

/// <summary>A rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// The right and bottom edges are excluded, so boxes side by side never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Grown(float x, float y) => new(X - x, Y - y, Width + 2 * x, Height + 2 * y);

    public Rect Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);
}
