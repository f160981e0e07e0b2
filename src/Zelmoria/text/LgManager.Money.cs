using System.Globalization;

namespace Zelmoria.Text;

public static partial class LgManager
{
    /// <summary>The zh-CN number forms, spelled out so that they hold on any machine and without ICU.</summary>
    internal static readonly NumberFormatInfo Numbers =
        new() { CurrencySymbol = "¥", CurrencyPositivePattern = 0, CurrencyNegativePattern = 1 };

    public static string GetMoneyStr(long money) => TextId.Money.Text(money);

    public static string GetMoneyStr(long money, int times) => $"{GetMoneyStr(money)}*{times}";

    /// <summary>The amount in whole 万, 亿 or 兆; empty below ten thousand.</summary>
    public static string GetMoneyStr2(long money) => money switch
    {
        >= 1_000_000_000_000 => $"{money / 1_000_000_000_000}{TextId.Trillion.Text()}",
        >= 100_000_000 => $"{money / 100_000_000}{TextId.HundredMillion.Text()}",
        >= 10_000 => $"{money / 10_000}{TextId.TenThousand.Text()}",
        _ => "",
    };

    /// <summary>A count over its limit, in red once the limit is reached.</summary>
    public static string GetCurAndMax(int cur, int max) => cur < max ? $"{cur}/{max}" : $"<color=red>{cur}</color>/{max}";
}
