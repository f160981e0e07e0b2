namespace Zelmoria.Widgets;

/// <summary>A list of rows of one height. It has only as many row objects as show at once, and refills them as it scrolls.</summary>
public sealed class ScroViewList : ScrollView
{
    public MyUpdateCellDelegate? onUpdateDelegate;
    public MyClickCellDelegate? onClickDelegate;

    /// <summary>The row template.</summary>
    private readonly Func<ScroViewCell> cellPrefab;
    private readonly List<ScroViewCell> cellList = [];

    /// <summary>The screen's own list, not a copy.</summary>
    private IReadOnlyList<CellDataInfo> __tempDataInfoList = [];

    public ScroViewList(Func<ScroViewCell> cellPrefab)
        : base(new Node())
    {
        this.cellPrefab = cellPrefab;
        Moved += () => UpdateScroView(Offset);
    }

    public delegate void MyUpdateCellDelegate(ScroViewCell cell, CellDataInfo dateInfo);

    public delegate void MyClickCellDelegate(CellDataInfo dateInfo, int type);

    /// <summary>The gap between rows.</summary>
    public int SpaceRow { get; set; }

    /// <summary>The height of a row.</summary>
    public float CellSizeH { get; set; }

    /// <summary>The gap above the first row.</summary>
    public int StartY { get; set; }

    private float Stride => CellSizeH + SpaceRow;

    public void InitInfo() => (CellSizeH, SpaceRow, StartY) = (cellPrefab().PreferredHeight(Bounds.Width), 20, 15);

    /// <summary>Shows a list of records; <paramref name="isReset"/> scrolls back to the top.</summary>
    public void UpdateShow(IReadOnlyList<CellDataInfo> dataInfoList, bool isReset)
    {
        __tempDataInfoList = dataInfoList;
        Content.Y = Anchor.Start(0, Stride * dataInfoList.Count + StartY);
        RebuildLayout();
        if (isReset)
        {
            SetNormalizedPosition(1);
        }

        UpdateScroView(Offset);
    }

    public void HideAllCell() => cellList.ForEach(cell => cell.IsUse = false);

    /// <summary>Fills the rows that show when the content is scrolled by <paramref name="y"/>, and one above them.</summary>
    public void UpdateScroView(float y)
    {
        HideAllCell();
        int count = __tempDataInfoList.Count;
        int first = Math.Max(Math.Min((int)((y - StartY) / Stride) - 1, count - 1), 0);
        for (int index = first; index < count && TopOf(index) <= y + Bounds.Height; index++)
        {
            ScroViewCell cell = PooledCell(index - first);
            (cell.IsUse, cell.CellData) = (true, __tempDataInfoList[index]);
            onUpdateDelegate?.Invoke(cell, __tempDataInfoList[index]);
            cell.Y = Anchor.Start(TopOf(index), CellSizeH);
        }
    }

    private float TopOf(int index) => StartY + Stride * index;

    private ScroViewCell PooledCell(int position)
    {
        if (position == cellList.Count)
        {
            cellList.Add(cellPrefab().Named($"row{position}"));
            cellList[position].Scroviewlist = this;
            Content.Add(cellList[position]);
        }

        return cellList[position];
    }
}
