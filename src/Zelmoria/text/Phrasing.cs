namespace Zelmoria.Text;

/// <summary>Short ways to look a text up and fill it in.</summary>
public static class Phrasing
{
    /// <summary>The text, with its placeholders filled.</summary>
    public static string Text(this TextId id, params ReadOnlySpan<object> values) => Fill(LgManager.GetLgById(id), values);

    /// <inheritdoc cref="Text(TextId, ReadOnlySpan{object})"/>
    public static string Text(this EventTextId id, params ReadOnlySpan<object> values) => Fill(LgManager.GetEventDes((int)id), values);

    /// <summary>A "label: value" line.</summary>
    public static string Line(this TextId label, object value) => TextId.LabelAndValue.Text(label.Text(), value);

    /// <summary>The amount in the currency form.</summary>
    public static string AsMoney(this long money) => LgManager.GetMoneyStr(money);

    /// <inheritdoc cref="AsMoney(long)"/>
    public static string AsMoney(this int money) => LgManager.GetMoneyStr(money);

    /// <summary>The date with its day number.</summary>
    public static string AsText(this TimeInfo date) => TextId.DateLine.Text(date.year, date.month, date.day, date.totalDay);

    private static string Fill(string text, ReadOnlySpan<object> values) =>
        values.IsEmpty ? text : string.Format(LgManager.Numbers, text, values);
}
