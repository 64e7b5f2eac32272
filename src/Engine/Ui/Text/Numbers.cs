using System.Globalization;

namespace Duvo.Engine.Ui;

/// <summary>
/// Numbers as the current language writes them. Every screen goes through here, so that each language has one grouping rule, one
/// decimal mark, one way of writing a percentage and one short form for each unit of time, which its text table names under
/// "General/Numbers/". Countdowns are put together from these letters by the game's time helpers.
/// </summary>
public static class Numbers
{
    public const string GroupMarkTerm = "General/Numbers/group_mark";
    public const string DecimalMarkTerm = "General/Numbers/decimal_mark";

    /// <summary>Where the number goes beside the percent sign: "{0}%" in English, "{0} %" in French.</summary>
    public const string PercentTerm = "General/Numbers/percent";

    public const string DayTerm = "General/Numbers/day", HourTerm = "General/Numbers/hour";
    public const string MinuteTerm = "General/Numbers/minute", SecondTerm = "General/Numbers/second";

    /// <summary>A count or an amount, in groups of three digits: 12,200 in English, 12.200 in German.</summary>
    public static string Whole(long value) => value.ToString("#,0", Format);

    /// <summary>A change of a count, with its sign even when it is a gain: +1,200, -5, 0.</summary>
    public static string Signed(long value) => value > 0 ? "+" + Whole(value) : Whole(value);

    /// <summary>A whole percentage: 33% in English, 33 % in French, German and Spanish.</summary>
    public static string Percent(long value) => string.Format(Mark(PercentTerm, "{0}%"), Whole(value));

    /// <summary>A number with exactly that many decimals, grouped like a whole one: 66.85 in English, 66,85 in French.</summary>
    public static string Fixed(double value, int decimals) => value.ToString("N" + decimals, Format);

    /// <summary>A measure with at most that many decimals and no trailing zeros, ungrouped: 1.5, 1024.</summary>
    public static string Brief(decimal value, int mostDecimals) => value.ToString("0." + new string('#', mostDecimals), Format);

    /// <summary>The letter that follows a number of days: d in English, j in French, T in German.</summary>
    public static string Day => Mark(DayTerm, "d");

    public static string Hour => Mark(HourTerm, "h");

    public static string Minute => Mark(MinuteTerm, "m");

    public static string Second => Mark(SecondTerm, "s");

    /// <summary>The invariant rules with the current language's marks. A table that lacks them leaves the English ones.</summary>
    public static NumberFormatInfo Format
    {
        get
        {
            var (group, decimalMark) = (Mark(GroupMarkTerm, ","), Mark(DecimalMarkTerm, "."));
            if (Host.CurrentOrNull is null) return NumberFormatInfo.InvariantInfo;
            var format = Localization.Local.NumberFormat;
            if (format?.NumberGroupSeparator == group && format.NumberDecimalSeparator == decimalMark) return format;
            format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
            (format.NumberGroupSeparator, format.NumberDecimalSeparator) = (group, decimalMark);
            return Localization.Local.NumberFormat = NumberFormatInfo.ReadOnly(format);
        }
    }

    // Without a host, as in a tool that writes a log, every number is written the English way.
    private static string Mark(string term, string english) => Host.CurrentOrNull is null ? english : Localization.Find(term) ?? english;
}
