namespace Duvo.Game.Backend;

/// <summary>The player upgraded a spell. It has no name, so nothing is sent.</summary>
public sealed class AnalyticUpgradeSpellEvent() : AnalyticEvent(null);
