namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="MovementTypeEffect"/> is authored.</summary>
public sealed class MovementTypeEffectData : BaseStatusEffectData
{
    public EMovementType Movement { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new MovementTypeEffect(this, context);
}

/// <summary>Makes the owner fly, or walk, whatever its stats say.</summary>
public sealed class MovementTypeEffect(MovementTypeEffectData data, StatusContext context) : BaseStatusEffect(context)
{
    public override void OnApply() => InMatch.Entities.SetMovementTypeOverride(OwnerEntityId, data.Movement);

    public override void Dispose() => InMatch.Entities.SetMovementTypeOverride(OwnerEntityId, EMovementType.NONE);
}
