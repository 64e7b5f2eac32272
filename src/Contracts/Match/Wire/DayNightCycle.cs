using MessagePack;

namespace Duvo.Contracts.Match.Wire;

/// <summary>Where the day and night clock stands.</summary>
[MessagePackObject]
public sealed class DayNightCycle
{
    [Key(0)] public int currentCycle;

    /// <summary>The step within a cycle: day below half of its length, night from there on.</summary>
    [Key(1)] public int effectiveCycle;
}
