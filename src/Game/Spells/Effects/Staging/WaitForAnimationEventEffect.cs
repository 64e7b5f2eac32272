namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="WaitForAnimationEventEffect"/> is authored.</summary>
public sealed class WaitForAnimationEventEffectData : SpellEffectData<WaitForAnimationEventEffect>
{
    public string EventName { get; init; } = "";
    public EEffectTarget EffectTarget { get; init; }
}

/// <summary>Holds the spell until a unit's animation reaches a cue, so that the damage lands with the blow.</summary>
public sealed class WaitForAnimationEventEffect : TimedSpellEffect<WaitForAnimationEventEffectData>
{
    protected override IEnumerator Apply(WaitForAnimationEventEffectData data, SpellEffectArgs args)
    {
        var unit = args.EntityOf(data.EffectTarget);
        var animation = GamePlayEngine.Module<IAnimationModule>().GetEntityAnimation(unit)
            ?? throw new InvalidOperationException($"Entity {unit} has no animation to wait for {data.EventName} on");
        yield return animation.WaitForAnimEvent(data.EventName, unit, ignoreDeath: false);
    }
}
