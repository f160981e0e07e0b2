namespace Zelmoria.Core;

/// <summary>A list row of plain texts.</summary>
public sealed class StringInfo : CellDataInfo
{
    public string str1 = "";
    public string str2 = "";
    public string str3 = "";
    public string str4 = "";
}
