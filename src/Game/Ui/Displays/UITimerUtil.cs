namespace Duvo.Game.Ui.Displays;

/// <summary>Writes countdowns.</summary>
public static class UITimerUtil
{
    /// <summary>A number of seconds as 05m09s, 01h00m or 1d01h01m.</summary>
    public static string GetTimerString(float timer) => TimeSpan.FromMilliseconds(Math.Round(timer * 1000.0)) switch
    {
        { TotalHours: < 1 } span => $"{span.Minutes:D2}m{span.Seconds:D2}s",
        { TotalDays: < 1 } span => $"{span.Hours:D2}h{span.Minutes:D2}m",
        var span => $"{span.Days}d{span.Hours:D2}h{span.Minutes:D2}m",
    };
}
