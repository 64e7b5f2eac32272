namespace Duvo.Game.Foundation;

/// <summary>The app's clock and its countdown texts.</summary>
public static class TimeUtil
{
    private const string TimeFormat = "{0}:{1}";
    private const string HourFormat = "{0}h {1}:{2}";
    private const string DayFormat = "{0}d {1}:{2}";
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
            ? string.Format(HourFormat, hours, FormatTwoDigit(minutes), FormatTwoDigit(seconds))
            : string.Format(DayFormat, hours / 24, FormatTwoDigit(hours % 24), FormatTwoDigit(minutes));
    }

    public static string FormatTwoDigit(int time) => time > 9 ? time.ToString() : string.Format(TwoDigitFormat, time);

    // A countdown that is read just after its end shows zero.
    private static (int Hours, int Minutes, int Seconds) Split(long milliseconds)
    {
        var seconds = (long)MathF.Floor(Math.Max(milliseconds, 0) / 1000f);
        return ((int)(seconds / 3600), (int)(seconds / 60 % 60), (int)(seconds % 60));
    }
}
