namespace Zelmoria.Widgets;

/// <summary>One chart's title and its points, one for each day of the month so far.</summary>
public sealed class LineChatinfo : CellDataInfo
{
    public readonly Vector2[] vec = new Vector2[GlobaleData.MonthNum];
    public string title = "";
    public int count;

    /// <summary>Copies the points in use and returns their number. With none, the copy holds the origin alone.</summary>
    public int GetDataArr(out Vector2[] vecArr)
    {
        vecArr = count > 0 ? vec[..count] : [Vector2.Zero];
        return count;
    }
}
