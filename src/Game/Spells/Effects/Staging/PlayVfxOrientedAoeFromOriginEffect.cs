namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayVfxOrientedAoeFromOriginEffect"/> is authored.</summary>
public sealed class PlayVfxOrientedAoeFromOriginEffectData : SpellEffectData<PlayVfxOrientedAoeFromOriginEffect>
{
    public VfxId VfxId { get; init; } = VfxId.Invalid;

    /// <summary>Shown instead at night, if there is one.</summary>
    public VfxId NightVfxId { get; init; } = VfxId.Invalid;

    /// <summary>When waited for, the tiles play one after another.</summary>
    public EVfxWaitMode WaitMode { get; init; }

    public VfxArguments? VfxArguments { get; init; }
}

/// <summary>Shows a visual effect on every tile of an area that starts at the caster and points at the aimed tile.</summary>
public sealed class PlayVfxOrientedAoeFromOriginEffect : TimedSpellEffect<PlayVfxOrientedAoeFromOriginEffectData>
{
    private static readonly ValidTargetsInOrientedAoeFromOriginTargetComputation FromCaster = new();

    protected override IEnumerator Apply(PlayVfxOrientedAoeFromOriginEffectData data, SpellEffectArgs args)
    {
        var id = Stage.ForTimeOfDay(data.VfxId, data.NightVfxId);
        foreach (var tile in FromCaster.AreaAt(args.Target.TileTargeted, InMatch.Databases.Spells[args.SourceSpellId], args.Caster))
            yield return Stage.WaitVfxEnding(InMatch.Vfx.SpawnVfx(InMatch.Grid.IndexToWorld(tile), id, data.VfxArguments), data.WaitMode);
    }
}
