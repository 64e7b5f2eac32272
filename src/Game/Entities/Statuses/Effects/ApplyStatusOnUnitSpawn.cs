namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How an <see cref="ApplyStatusOnUnitSpawn"/> is authored.</summary>
public sealed class ApplyStatusOnUnitSpawnData : BaseStatusEffectData
{
    public TargetValidationBlock TargetValidation { get; init; } = new();
    public StatusDataId StatusId { get; init; } = StatusDataId.Invalid;

    public override BaseStatusEffect CreateEffect(StatusContext context) => new ApplyStatusOnUnitSpawn(this, context);
}

/// <summary>Gives a status to every unit that fits a rule: those on the board now, and those that arrive later. They keep it.</summary>
public sealed class ApplyStatusOnUnitSpawn : BaseStatusEffect
{
    private readonly ApplyStatusOnUnitSpawnData data;

    public ApplyStatusOnUnitSpawn(ApplyStatusOnUnitSpawnData data, StatusContext context) : base(context)
    {
        this.data = data;
        InMatch.Entities.SpawnListener.ListenSpawn(OnEntitySpawn);
        foreach (var unit in InMatch.Entities.GetEntities(InMatch.OwnerOf(OwnerEntityId), data.TargetValidation))
            ApplyStatus(unit.id);
    }

    public override void Release() => InMatch.Entities.SpawnListener.UnlistenSpawn(OnEntitySpawn);

    private void OnEntitySpawn(EntityInfo spawned)
    {
        if (data.TargetValidation.IsValid(OwnerEntityId, spawned.id))
            ApplyStatus(spawned.id);
    }

    private void ApplyStatus(EntityId unit) => InMatch.AddStatus(OwnerEntityId, unit, data.StatusId);
}
