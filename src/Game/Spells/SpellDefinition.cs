namespace Duvo.Game.Spells;

/// <summary>One spell at one level: a card, a summon, an ability, a basic attack, or what a trap, a potion or a status casts.</summary>
public sealed class SpellDefinition : Asset, IUnchanging
{
    /// <summary>When the spell may be cast; <c>None</c> is by day and by night.</summary>
    public EClockCycle ClockCycle { get; init; }

    public int Level { get; init; }
    public SpellCost Cost { get; init; } = new();
    public EPowerCategory PowerCategory { get; init; }
    public ESpellType SpellType { get; init; }

    /// <summary>Played before any effect when the spell is cast on tiles.</summary>
    public SequenceId OnCastSequence { get; init; } = SequenceId.Invalid;

    /// <summary>For an ability: the HUD refuses it while no valid target is in range.</summary>
    public bool IfTargetsValidate { get; init; }

    /// <summary>The tiles around the caster that it may aim at.</summary>
    public GridPatternId CastPattern { get; init; } = GridPatternId.Invalid;

    /// <summary>The area around an aimed tile; without one, that tile alone.</summary>
    public GridPatternId AoePattern { get; init; } = GridPatternId.Invalid;

    public bool NeedLineOfSight { get; init; }

    /// <summary>Aiming starts with the caster's own tile already chosen.</summary>
    public bool AutoCastOnSelf { get; init; }

    public ETargetingMode TargetingMethod { get; init; }
    public ESpellTargetComputation TargetComputation { get; init; }
    public EAdditionalTargets AdditionalTargets { get; init; }

    /// <summary>Which entities may be targets, as seen from the caster.</summary>
    public TargetValidationBlock Validation { get; init; } = new();

    public TileValidation TileValidation { get; init; } = new();

    /// <summary>Run in order on every target.</summary>
    public IReadOnlyList<BaseSpellEffectData> SpellEffects { get; init; } = [];

    /// <summary>Run in order on the aimed tiles, before the targets are worked out.</summary>
    public IReadOnlyList<BaseSpellEffectData> BaseSpellEffects { get; init; } = [];

    public T? GetSpellEffectData<T>() where T : BaseSpellEffectData => SpellEffects.OfType<T>().FirstOrDefault();
}
