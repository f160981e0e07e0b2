namespace Zelmoria.Engine.Drawing;

/// <summary>
/// The letters from <paramref name="Start"/> up to <paramref name="End"/>; <paramref name="Size"/> is the largest among them.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);
