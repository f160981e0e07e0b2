namespace Zelmoria.Widgets;

/// <summary>One reusable row of a list.</summary>
public sealed class ScroViewCell : Node
{
    public ScroViewList? Scroviewlist { get; set; }

    /// <summary>A row that is not in use is hidden.</summary>
    public bool IsUse { get => Active; set => Active = value; }

    public CellDataInfo? CellData { get; set; }

    /// <summary>One of the row's buttons was pressed; <paramref name="type"/> says which.</summary>
    public void ClickEvent(int type)
    {
        if (CellData is not null)
        {
            Scroviewlist?.onClickDelegate?.Invoke(CellData, type);
        }
    }
}
