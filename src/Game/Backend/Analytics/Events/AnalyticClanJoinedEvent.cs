namespace Duvo.Game.Backend;

/// <summary>The player joined a clan.</summary>
public sealed class AnalyticClanJoinedEvent() : TierAndLevelEvent("Clan_Joined");
