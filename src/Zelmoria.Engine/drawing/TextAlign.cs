namespace Zelmoria.Engine.Drawing;

public enum TextAlign
{
    Left,
    Center,
    Right,

    /// <summary>Like a line of a bill: what follows ": " stands at the right edge, the rest at the left.</summary>
    Split,
}
