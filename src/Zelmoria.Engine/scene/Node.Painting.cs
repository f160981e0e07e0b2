namespace Zelmoria.Engine.Scene;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Set on a node that hides its earlier siblings completely, so that they need not be painted.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Whether children end at this node's edge, for the eye and for the pointer.</summary>
    protected virtual bool Clips => false;

    /// <summary>Paints this node, beneath its children.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    /// <summary>Paints what lies over the children.</summary>
    protected virtual void PaintOver(Painter painter)
    {
    }

    internal void PaintTree(Painter painter)
    {
        Paint(painter);
        if (Clips)
        {
            painter.PushClip(Bounds);
        }

        for (int index = Math.Max(0, children.FindLastIndex(child => child.Active && child.IsOpaque)); index < children.Count; index++)
        {
            if (children[index].Active)
            {
                children[index].PaintTree(painter);
            }
        }

        if (Clips)
        {
            painter.PopClip();
        }

        PaintOver(painter);
    }

    /// <summary>The frontmost node at a point that blocks the pointer.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || Clips && !Bounds.Contains(point))
        {
            return null;
        }

        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && Bounds.Contains(point) ? this : null;
    }
}
