/*
 * Turns a unit's model towards a world point, found from the aimed tile or the caster's model, and
 * lets the spell go on without waiting for the turn.
 */
namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="RotateEffect"/> is authored.</summary>
public sealed class RotateEffectData : SpellEffectData<RotateEffect>
{
    /// <summary>Who turns.</summary>
    public EEffectTarget EffectTarget { get; init; }

    public EEffectTarget RotateTo { get; init; }
}

/// <summary>Starts turning a unit towards the aimed tile or towards the caster.</summary>
public sealed class RotateEffect : InstantSpellEffect<RotateEffectData>
{
    protected override void Apply(RotateEffectData data, SpellEffectArgs args)
    {
        // A unit with no visual is skipped before the point is worked out, so RotateTo is not even
        // checked then.
        if (InMatch.VisualOf(args.EntityOf(data.EffectTarget)) is not { } model)
            return;

        // Target also means the aimed tile, not the place where the target unit stands.
        var point = data.RotateTo switch
        {
            EEffectTarget.Target or EEffectTarget.TargetTile => InMatch.Grid.IndexToWorld(args.Target.TileTargeted),
            EEffectTarget.Source => Stage.ModelOf(args.Caster).Position,
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.RotateTo, null),
        };
        model.SetLookAtTarget(point, disableOnCompletion: true, isInstant: false);
    }
}
