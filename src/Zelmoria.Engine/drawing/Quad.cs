namespace Zelmoria.Engine.Drawing;

/// <summary>Four corners, in order around the edge, filled with one colour.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Color Color);
