namespace Duvo.Game.Foundation;

/// <summary>Rounds durations up, so that a countdown never shows zero while time is left.</summary>
public static class TimeSpanUtility
{
    public static TimeSpan RoundUpSeconds(this TimeSpan timeSpan) => TimeSpan.FromSeconds(Math.Ceiling(timeSpan.TotalSeconds));

    public static TimeSpan RoundUpMinutes(this TimeSpan timeSpan) => TimeSpan.FromMinutes(Math.Ceiling(timeSpan.TotalMinutes));
}
