namespace Duvo.Game.Ui.Displays;

/// <summary>Writes countdowns.</summary>
public static class UITimerUtil
{
    /// <summary>A number of seconds as 05m09s, 01h00m or 1d01h01m, with the language's unit letters.</summary>
    public static string GetTimerString(float timer) => TimeUtil.FormatTimer(timer);
}
