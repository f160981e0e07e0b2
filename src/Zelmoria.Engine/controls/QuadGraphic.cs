namespace Zelmoria.Engine.Controls;

/// <summary>A node that supplies its own quads, measured from its bottom left corner with y growing upwards.</summary>
public abstract class QuadGraphic : Node
{
    private readonly List<Quad> mesh = [];
    private bool isStale = true;

    /// <summary>Fills the list with the quads to draw, back to front.</summary>
    public abstract void OnPopulateMesh(List<Quad> vh);

    protected void MarkMeshStale()
    {
        isStale = true;
        Invalidate();
    }

    protected override void Paint(Painter painter)
    {
        if (isStale)
        {
            OnPopulateMesh(mesh);
            isStale = false;
        }

        painter.FillQuads(mesh, new Vector2(Bounds.X, Bounds.Bottom));
    }
}
