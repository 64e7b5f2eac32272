namespace Duvo.Game.Backend;

/// <summary>The player upgraded a hireling. It has no name, so nothing is sent.</summary>
public sealed class AnalyticUpgradeHirelingEvent() : AnalyticEvent(null);
