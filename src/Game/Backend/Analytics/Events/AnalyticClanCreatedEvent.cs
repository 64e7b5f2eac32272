namespace Duvo.Game.Backend;

/// <summary>The player founded a clan.</summary>
public sealed class AnalyticClanCreatedEvent() : TierAndLevelEvent("Clan_Created");
