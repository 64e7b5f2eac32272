namespace Duvo.Game.Entities.GuardZones;

/// <summary>Who guards, how far each guard range reaches, and how a guard's reaction looks and sounds.</summary>
public sealed class GuardZoneModuleConfig : Asset
{
    public TargetValidationBlock AllEntitiesValidation { get; init; } = null!;

    /// <summary>By guard range; the last serves every longer range.</summary>
    public GridPatternId[] GuardZonesPatterns { get; init; } = [];

    /// <summary>Shown on each guardian that reacts.</summary>
    public VfxId OnGuardOpponentVfx { get; init; } = VfxId.Invalid;

    /// <summary>Shown on the unit that enters the zone.</summary>
    public VfxId OnGuardAlliedVfx { get; init; } = VfxId.Invalid;

    public VfxArguments? GuardVfxArgs { get; init; }
    public SoundId OnGuardSfx { get; init; } = SoundId.Invalid;
}
