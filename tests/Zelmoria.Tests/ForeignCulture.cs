using System.Globalization;

namespace Zelmoria.Tests;

/// <summary>Until it is disposed of, the thread's culture writes numbers and times as differently as can be.</summary>
internal sealed class ForeignCulture : IDisposable
{
    private readonly CultureInfo original = CultureInfo.CurrentCulture;

    public ForeignCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat =
            new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−", CurrencySymbol = "€" };
        culture.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = original;
}
