using System.Globalization;

namespace Duvo.Engine.Ui;

/// <summary>
/// Numbers as the current language writes them. Every screen goes through here, so that each language has one grouping rule and
/// one decimal mark, which its text table names: "General/Numbers/group_mark" and "General/Numbers/decimal_mark".
/// </summary>
public static class Numbers
{
    public const string GroupMarkTerm = "General/Numbers/group_mark";
    public const string DecimalMarkTerm = "General/Numbers/decimal_mark";

    /// <summary>A count or an amount, in groups of three digits: 12,200 in English, 12.200 in German.</summary>
    public static string Whole(long value) => value.ToString("#,0", Format);

    /// <summary>A number with exactly that many decimals, grouped like a whole one: 66.85 in English, 66,85 in French.</summary>
    public static string Fixed(double value, int decimals) => value.ToString("N" + decimals, Format);

    /// <summary>A measure with at most that many decimals and no trailing zeros, ungrouped: 1.5, 1024.</summary>
    public static string Brief(decimal value, int mostDecimals) => value.ToString("0." + new string('#', mostDecimals), Format);

    /// <summary>The invariant rules with the current language's marks. A table that lacks them leaves the English ones.</summary>
    public static NumberFormatInfo Format
    {
        get
        {
            var (group, decimalMark) = (Localization.Find(GroupMarkTerm) ?? ",", Localization.Find(DecimalMarkTerm) ?? ".");
            var format = Localization.Local.NumberFormat;
            if (format?.NumberGroupSeparator == group && format.NumberDecimalSeparator == decimalMark) return format;
            format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
            (format.NumberGroupSeparator, format.NumberDecimalSeparator) = (group, decimalMark);
            return Localization.Local.NumberFormat = NumberFormatInfo.ReadOnly(format);
        }
    }
}
