namespace Zelmoria.Engine.Controls;

/// <summary>A vertical blend of two colours.</summary>
public sealed class Gradient(Color top, Color bottom) : Node
{
    protected override void Paint(Painter painter) => painter.FillGradient(Bounds, top, bottom);
}
