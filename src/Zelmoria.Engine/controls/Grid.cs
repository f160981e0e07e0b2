namespace Zelmoria.Engine.Controls;

/// <summary>Lays its active children out in equal cells, row by row. Without a column count they share one row.</summary>
public class Grid(float rowHeight, float spacing, int maxColumns = int.MaxValue) : Node
{
    private int Columns => Math.Clamp(Flow.Count(), 1, maxColumns);

    protected override float ContentHeight(float width)
    {
        int rows = (Flow.Count() + Columns - 1) / Columns;
        return Math.Max(0, rows * (rowHeight + spacing) - spacing);
    }

    protected override void PlaceChildren()
    {
        base.PlaceChildren();
        int columns = Columns;
        float stride = (Bounds.Width + spacing) / columns;
        foreach ((int index, Node child) in Flow.Index())
        {
            (int row, int column) = Math.DivRem(index, columns);
            child.Bounds = new Rect(Bounds.X + column * stride, Bounds.Y + row * (rowHeight + spacing), stride - spacing, rowHeight);
        }
    }
}
