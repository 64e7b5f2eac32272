namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayVfxEffect"/> is authored.</summary>
public sealed class PlayVfxEffectData : SpellEffectData<PlayVfxEffect>
{
    public VfxId VfxId { get; init; } = VfxId.Invalid;

    /// <summary>Shown instead at night, if there is one.</summary>
    public VfxId NightVfxId { get; init; } = VfxId.Invalid;

    public EEffectTarget EffectTarget { get; init; }
    public EVfxWaitMode WaitMode { get; init; }

    /// <summary>Goes with the unit's model instead of staying on its tile.</summary>
    public bool ParentToEntity { get; init; }

    /// <summary>Must give the effect an end: nothing disposes of it.</summary>
    public VfxArguments? VfxArguments { get; init; }
}

/// <summary>Shows one visual effect on a unit or a tile.</summary>
public sealed class PlayVfxEffect : TimedSpellEffect<PlayVfxEffectData>
{
    protected override IEnumerator Apply(PlayVfxEffectData data, SpellEffectArgs args)
    {
        var id = Stage.ForTimeOfDay(data.VfxId, data.NightVfxId);
        var vfx = Stage.UnitAt(data.EffectTarget, args) switch
        {
            { } unit when data.ParentToEntity => InMatch.Vfx.SpawnVfx(Stage.ModelOf(unit), id, data.VfxArguments),
            { } unit => InMatch.Vfx.SpawnVfx(InMatch.PositionOf(unit), id, data.VfxArguments),
            null => InMatch.Vfx.SpawnVfx(Stage.AimedPoint(args), id, data.VfxArguments),
        };
        return Stage.WaitVfxEnding(vfx, data.WaitMode);
    }
}
