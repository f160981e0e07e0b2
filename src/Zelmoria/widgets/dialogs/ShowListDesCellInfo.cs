namespace Zelmoria.Widgets;

/// <summary>One line of the month's bill.</summary>
public readonly struct ShowListDesCellInfo(string keystr, string valuestr)
{
    public readonly string strtitle = keystr;
    public readonly string strvalue = valuestr;
}
