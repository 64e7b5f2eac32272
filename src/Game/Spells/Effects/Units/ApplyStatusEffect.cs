namespace Duvo.Game.Spells.Effects.Units;

/// <summary>How an <see cref="ApplyStatusEffect"/> is authored.</summary>
public sealed class ApplyStatusEffectData : SpellEffectData<ApplyStatusEffect>
{
    public StatusDataId StatusId { get; init; } = StatusDataId.Invalid;

    /// <summary>Only for a target that stands on the aimed tile.</summary>
    public bool OnlyAtCenter { get; init; }

    /// <summary>How many times the status is added.</summary>
    public int StackToAdd { get; init; } = 1;

    public bool ApplyOnSource { get; init; }

    public override SpellEffectInfo[] GetSpellEffectInfo() => InMatch.Spells.SpellInfoSystem.GetStatusInfos(StatusId, StackToAdd);
}

/// <summary>Puts a status on the target or on the caster.</summary>
public sealed class ApplyStatusEffect : InstantSpellEffect<ApplyStatusEffectData>
{
    protected override void Apply(ApplyStatusEffectData data, SpellEffectArgs args)
    {
        if (data.OnlyAtCenter && InMatch.TileOf(args.Target.EntityId) != args.Target.TileTargeted)
            return;

        for (var added = 0; added < data.StackToAdd; added++)
            InMatch.AddStatus(args.Caster, data.ApplyOnSource ? args.Caster : args.Target.EntityId, data.StatusId);
    }
}
