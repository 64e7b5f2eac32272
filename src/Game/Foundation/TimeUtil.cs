namespace Duvo.Game.Foundation;

/// <summary>
/// The app's clock, and every countdown that the player reads. The numbers are written as the English formats below lay them out,
/// with the current language's letter for each unit (<see cref="Numbers.Day"/> and the others): 4d 06:59 in English is 4j 06:59
/// in French and 4T 06:59 in German.
/// </summary>
public static class TimeUtil
{
    private const string TimeFormat = "{0}:{1}";

    // {3} is the unit's letter: "{0}h {1}:{2}" and "{0}d {1}:{2}" in English.
    private const string HourFormat = "{0}{3} {1}:{2}";
    private const string DayFormat = "{0}{3} {1}:{2}";
    private const string TwoDigitFormat = "0{0}";

    /// <summary>Whole milliseconds since 1970-01-01 UTC.</summary>
    public static long Epoch => (Time.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Minutes and seconds below an hour, else hours and minutes.</summary>
    public static string FormatTime(long milliseconds)
    {
        var (hours, minutes, seconds) = Split(milliseconds);
        return hours < 1
            ? string.Format(TimeFormat, FormatTwoDigit(minutes), FormatTwoDigit(seconds))
            : string.Format(TimeFormat, FormatTwoDigit(hours), FormatTwoDigit(minutes));
    }

    /// <summary>"1h 02:03" below a day, else "1d 01:02".</summary>
    public static string FormatLongTime(long milliseconds)
    {
        var (hours, minutes, seconds) = Split(milliseconds);
        return hours < 24
            ? string.Format(HourFormat, hours, FormatTwoDigit(minutes), FormatTwoDigit(seconds), Numbers.Hour)
            : string.Format(DayFormat, hours / 24, FormatTwoDigit(hours % 24), FormatTwoDigit(minutes), Numbers.Day);
    }

    public static string FormatTwoDigit(int time) => time > 9 ? time.ToString() : string.Format(TwoDigitFormat, time);

    /// <summary>A number of seconds as 05m 09s below an hour, 01h 00m below a day, else 1d 01h 01m: the smallest unit is dropped.</summary>
    public static string FormatTimer(float seconds) => TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000.0)) switch
    {
        { TotalHours: < 1 } span => Units((span.Minutes, Numbers.Minute), (span.Seconds, Numbers.Second)),
        { TotalDays: < 1 } span => Units((span.Hours, Numbers.Hour), (span.Minutes, Numbers.Minute)),
        var span => $"{span.Days}{Numbers.Day} " + Units((span.Hours, Numbers.Hour), (span.Minutes, Numbers.Minute)),
    };

    /// <summary>
    /// What is left of an offer as 11h 59m 45s, the hours not rolling over into days, or with its days as 4d 11h 59m 45s; in
    /// French 11h 59min 45s and 4j 11h 59min 45s.
    /// </summary>
    public static string FormatWithUnits(long milliseconds, bool withDays)
    {
        var left = TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0));
        var hours = withDays ? left.Hours : (int)left.TotalHours;
        var rest = Units((hours, Numbers.Hour), (left.Minutes, Numbers.Minute), (left.Seconds, Numbers.Second));
        return withDays ? $"{left.Days}{Numbers.Day} {rest}" : rest;
    }

    /// <summary>Whole hours as 3h.</summary>
    public static string FormatHours(int hours) => $"{hours}{Numbers.Hour}";

    /// <summary>Hours, minutes and seconds as 01:02:05; the hours do not roll over into days.</summary>
    public static string FormatClock(long milliseconds)
    {
        var left = TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0));
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>Minutes and seconds as 02:05; the minutes do not roll over into hours.</summary>
    public static string FormatMinutes(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    // Every countdown of the game looks alike in a language: its units in the language's own letters, two digits each, a space
    // between them, so that "11h 59m" never stands beside "11H59M".
    private static string Units(params ReadOnlySpan<(int Value, string Letter)> units)
    {
        var text = "";
        foreach (var (value, letter) in units) text += $"{(text.Length > 0 ? " " : "")}{value:00}{letter}";
        return text;
    }

    // A countdown that is read just after its end shows zero.
    private static (int Hours, int Minutes, int Seconds) Split(long milliseconds)
    {
        var seconds = (long)MathF.Floor(Math.Max(milliseconds, 0) / 1000f);
        return ((int)(seconds / 3600), (int)(seconds / 60 % 60), (int)(seconds % 60));
    }
}
