namespace Zelmoria.Core;

/// <summary>A record that can be a row of a list.</summary>
public class CellDataInfo
{
    public virtual string GetName() => "XXX";

    public virtual void DailySettlement()
    {
    }
}
