namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayAnimationEffect"/> is authored.</summary>
public sealed class PlayAnimationEffectData : SpellEffectData<PlayAnimationEffect>
{
    public AnimId AnimId { get; init; } = AnimId.Invalid;

    /// <summary>Played instead, if there is one, when the aimed tile is not next to the unit.</summary>
    public AnimId AlternateRangedAnimId { get; init; } = AnimId.Invalid;

    public EEffectTarget EffectTarget { get; init; }
}

/// <summary>Starts an animation on a unit.</summary>
public sealed class PlayAnimationEffect : InstantSpellEffect<PlayAnimationEffectData>
{
    protected override void Apply(PlayAnimationEffectData data, SpellEffectArgs args)
    {
        var unit = args.EntityOf(data.EffectTarget);
        var isRanged = InMatch.StepsBetween(InMatch.TileOf(unit), args.Target.TileTargeted) > 1;
        var animation = isRanged && data.AlternateRangedAnimId.IsValid ? data.AlternateRangedAnimId : data.AnimId;
        GamePlayEngine.Module<IAnimationModule>().PlayAnim(unit, animation);
    }
}
