namespace Duvo.Contracts.Tables;

/// <summary>What each kind of chest holds at each tier, and what it costs to skip a chest's timer.</summary>
public sealed record ChestStatsTable(GetChestUnlockFormulaResponse Unlock, Dictionary<ChestSubtype, Dictionary<int, ChestStatsDto>> Stats);
