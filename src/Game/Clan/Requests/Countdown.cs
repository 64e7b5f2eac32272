namespace Duvo.Game.Clan.Requests;

/// <summary>The one test of whether a moment of the clan screens has come, so that a countdown never waits for itself.</summary>
public static class Countdown
{
    /// <summary>Whole milliseconds from now until then, the fraction dropped.</summary>
    public static long Remaining(DateTime until) => (long)(until - Time.UtcNow).TotalMilliseconds;

    /// <summary>Less than a millisecond left counts as over.</summary>
    public static bool IsRunning(DateTime until) => Remaining(until) >= 1;
}
