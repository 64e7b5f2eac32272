namespace Duvo.Contracts.Backend;

/// <summary>One chest slot.</summary>
public sealed class GameChestStatusDto
{
    public string subtype = null!;

    /// <summary>The chest's tier; -1 for an empty slot.</summary>
    public int tier;

    /// <summary>When the unlock timer was started, seconds since 1970; 0 while not started.</summary>
    public long timestamp;

    /// <summary>When the chest is ready, seconds since 1970.</summary>
    public long readyTimestamp;

    public int openingCost;
    public long openingTimeInSec;

    /// <summary>The slot, counted from 1.</summary>
    public int chestIndex;

    public bool tapjoyReductionApplied;

    public ChestSubtype Subtype => EnumName.Parse<ChestSubtype>(subtype);
    public int Timestamp => (int)timestamp;
    public int ReadyTimestamp => (int)readyTimestamp;

    public override string ToString() => LogForm.Of(this, withProperties: true);
}
