namespace Duvo.Game.Entities.Stats;

/// <summary>A snapshot of a stat: its current values and the base values they come from.</summary>
public readonly record struct StatInfo(int Value, int Max, int Min, int DefaultValue, int DefaultMax, int DefaultMin);
