/*
 * Reports a broken-off match with its hero and reason; the reason is sent as the enum member's
 * name, such as "ConnectionLost".
 */
namespace Duvo.Game.Backend;

/// <summary>A match broke off.</summary>
public sealed class AnalyticGameFailToCompleteEvent(string heroName, AnalyticGameFailToCompleteEvent.EFailReason reason)
    : AnalyticEvent("Game_Fail_to_Complete", ("HeroPlayed", heroName), ("Reason", reason))
{
    public enum EFailReason
    {
        Unknown,
        ConnectionLost,
        Canceled,
        Timeout,
    }
}
