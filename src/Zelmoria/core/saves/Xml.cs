using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Zelmoria.Core;

/// <summary>The text conventions that the save files share. Their layout is fixed to the last blank, so they are written by hand.</summary>
internal static partial class Xml
{
    public const string Root = "tobrin";
    public const string RootEnd = $"</{Root}>";
    public const string Tail = "<tail/>";

    /// <summary>An interpolated string whose numbers and dates are the same in every culture.</summary>
    public static string Format(InvariantText text) => text.Finish();

    public static int Bit(bool value) => value ? 1 : 0;

    /// <summary>The lines of a list element. They are made one at a time, so that a large save is never held in memory whole.</summary>
    public static IEnumerable<string> Lines(string opening, IEnumerable<string> entries, string closing) =>
        entries.Prepend(opening).Append(closing);

    public static string Joined(this IEnumerable<string> lines) => string.Join('\n', lines);

    /// <summary>A text as an attribute value. What XML cannot hold at all becomes a question mark.</summary>
    public static string Escape(string text) => string.Concat(text.EnumerateRunes().Select(rune => rune.Value switch
    {
        '&' => "&amp;",
        '<' => "&lt;",
        '>' => "&gt;",
        '"' => "&quot;",
        '\t' or '\n' or '\r' => $"&#{rune.Value};",
        _ => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value) ? rune.ToString() : "？",
    }));

    [InterpolatedStringHandler]
    public ref struct InvariantText(int literalLength, int formattedCount)
    {
        private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        public string Finish() => text.ToStringAndClear();
    }
}
