namespace Zelmoria.Engine.Controls;

/// <summary>A node that is drawn in one colour.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Change(ref field, value); }
}
