namespace Duvo.Game.Entities.Traps;

/// <summary>A kind of trap: what it casts on its own tile when an enemy steps there, and how long it lasts.</summary>
public sealed class TrapDefinition : EntityDefinition
{
    /// <summary>By rising level.</summary>
    public TrapEffectEntry[] SpellToCast { get; init; } = [];

    public VfxId TrapVfx { get; init; } = VfxId.Invalid;
    public SoundId SfxIn { get; init; } = SoundId.Invalid;
    public SoundId SfxOut { get; init; } = SoundId.Invalid;
    public bool DefaultVisibleToOpponent { get; init; }
    public StatsPackId StatsPackId { get; init; } = StatsPackId.Invalid;

    /// <summary>The turns, of either player, that a single-use trap waits.</summary>
    public byte Duration { get; init; }

    /// <summary>When set, the trap fires any number of times, until a turn starts in that cycle.</summary>
    public EClockCycle RemoveOnClockCycle { get; init; }

    public string OnTriggerAnimTrigger { get; init; } = "Hit";

    public bool IsSingleUse => RemoveOnClockCycle == EClockCycle.None;

    public override StatsPackId GetStatsPackId(EClockCycle clockCycle, int level) => StatsPackId;

    public SpellId GetSpellToCast(int level) => SpellToCast.StepFor(level, entry => entry.TrapLevel)?.SpellToCast ?? SpellId.Invalid;
}

/// <summary>The spell that a trap casts from one level on.</summary>
[Content]
public sealed record TrapEffectEntry(int TrapLevel, SpellId SpellToCast);
