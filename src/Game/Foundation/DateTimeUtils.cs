namespace Duvo.Game.Foundation;

/// <summary>Converts between Unix times and dates. Mind the units: milliseconds in, seconds out.</summary>
public static class DateTimeUtils
{
    /// <summary>The UTC date that lies <paramref name="timestamp"/> milliseconds after 1970.</summary>
    public static DateTime FromUnixTimestamp(double timestamp) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(timestamp, MidpointRounding.AwayFromZero));

    /// <summary>The seconds from 1970 to <paramref name="time"/>, which is taken as local unless it is marked as UTC.</summary>
    public static double ToUnixTimestamp(DateTime time) => (time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
