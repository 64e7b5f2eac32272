namespace Duvo.Game.Backend;

/// <summary>The search for an opponent began.</summary>
public sealed class AnalyticMatchmakingStartEvent(int tier) : AnalyticEvent("Game_Matchmaking_Start", ("Tier", tier));
