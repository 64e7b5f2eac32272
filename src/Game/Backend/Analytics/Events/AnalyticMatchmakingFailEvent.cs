/*
 * Reports a failed search with tier, time and reason; renaming a reason's enum member changes the
 * text that is sent.
 */
namespace Duvo.Game.Backend;

/// <summary>The search ended without a match.</summary>
public sealed class AnalyticMatchmakingFailEvent(int tier, long time, AnalyticMatchmakingFailEvent.EFailReason reason)
    : AnalyticEvent("Game_Matchmaking_Fail", ("Tier", tier), ("Time", time), ("Reason", reason))
{
    public enum EFailReason
    {
        Unknown,
        CannnotReachMaster,
        Canceled,
        Timeout,
    }
}
