namespace Duvo.Game.Backend;

/// <summary>The search led into a room.</summary>
public sealed class AnalyticMatchmakingSuccessEvent(int tier, long time)
    : AnalyticEvent("Game_Matchmaking_Success", ("Tier", tier), ("Time", time));
