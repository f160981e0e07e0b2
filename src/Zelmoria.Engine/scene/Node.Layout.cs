namespace Zelmoria.Engine.Scene;

public partial class Node
{
    public Anchor X { get; set => Change(ref field, value); } = Anchor.Fill();

    public Anchor Y { get; set => Change(ref field, value); } = Anchor.Fill();

    /// <summary>In a <see cref="Column"/> or <see cref="Grid"/>: placed by its anchors alone, taking no room from the others.</summary>
    public bool Floats { get; set; }

    /// <summary>Where the last layout put this node, in canvas units.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>The active children that a column or grid lines up.</summary>
    private protected IEnumerable<Node> Flow => children.Where(child => child.Active && !child.Floats);

    /// <summary>The height this node asks for at the given width: its fixed height, or else its content's.</summary>
    public float PreferredHeight(float width) => Y.FixedSize ?? ContentHeight(width);

    /// <summary>Brings <see cref="Bounds"/> up to date at once, even while the node is hidden.</summary>
    public void RebuildLayout()
    {
        Parent?.RebuildLayout();
        PlaceChildren();
    }

    protected virtual float ContentHeight(float width) => 0;

    protected virtual void PlaceChildren() => PlaceChildrenIn(Bounds);

    private protected void PlaceChildrenIn(Rect area)
    {
        foreach (Node child in children)
        {
            (float x, float width) = child.X.Resolve(area.X, area.Width);
            Anchor vertical = child.Y.IsFitted ? Anchor.Center(child.PreferredHeight(width)) : child.Y;
            (float y, float height) = vertical.Resolve(area.Y, area.Height);
            child.Bounds = new Rect(x, y, width, height);
        }
    }

    internal void Arrange()
    {
        PlaceChildren();
        foreach (Node child in children)
        {
            if (child.Active)
            {
                child.Arrange();
            }
        }
    }
}
