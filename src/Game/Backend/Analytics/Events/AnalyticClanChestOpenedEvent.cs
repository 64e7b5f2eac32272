namespace Duvo.Game.Backend;

/// <summary>The player opened the clan chest.</summary>
public sealed class AnalyticClanChestOpenedEvent() : TierAndLevelEvent("Clan_Chest_Claimed");
