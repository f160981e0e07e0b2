/*
 * Turns the attributes and child elements of a loaded save into checked values. The attribute
 * number readers all end in Long, which gets its string from Text, so presence, syntax and range
 * are tested in one place. SaveFolder.Parse catches the XmlException thrown here and answers
 * Damaged, so callbacks run under it need no error handling of their own.
 */
using System.Globalization;
using System.Xml;

namespace Zelmoria.Core;

// Whatever is missing, does not parse or is out of range throws an XmlException, just as ill-formed text does.
internal static partial class Xml
{
    public static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new XmlException(problem);
        }
    }

    /// <summary>
    /// Parsing alone would let "NaN" through, and "1e39" as infinity; the finite test rejects both.
    /// </summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new XmlException("A number is not a finite float.");

    extension(XmlElement element)
    {
        public IEnumerable<XmlElement> Elements() => element.ChildNodes.OfType<XmlElement>();

        // The list pattern matches exactly one direct child, so a duplicate fails just as an
        // absent one does.
        public XmlElement Child(string name) => element.Elements().Where(child => child.Name == name).ToList() is [var only]
            ? only
            : throw new XmlException($"<{element.Name}> must have one <{name}>.");

        public string Text(string name) =>
            element.GetAttributeNode(name)?.Value ?? throw new XmlException($"<{element.Name}> lacks {name}.");

        public long Long(string name, long min = long.MinValue, long max = long.MaxValue) =>
            long.TryParse(element.Text(name), CultureInfo.InvariantCulture, out long value) && value >= min && value <= max
                ? value
                : throw new XmlException($"<{element.Name}> has an impossible {name}.");

        // The default bounds keep the cast lossless: 3000000000 fails the range check in Long
        // instead of wrapping negative.
        public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => (int)element.Long(name, min, max);

        /// <summary>A number of days, things or coins, which cannot be negative.</summary>
        public int Count(string name) => element.Int(name, 0, SaveLimits.Count);

        /// <summary>One of <paramref name="count"/> choices, counted from 0.</summary>
        public int Index(string name, int count) => element.Int(name, 0, count - 1);

        // Any other integer, such as 2, reads as false.
        public bool Flag(string name) => element.Int(name) == 1;

        public string Switches(string name) => element.Text(name) is { Length: > 0 } switches
            ? switches
            : throw new XmlException($"<{element.Name}> has an empty {name}.");
    }
}
