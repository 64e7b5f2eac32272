namespace Duvo.Game.Spells.Effects.Board;

/// <summary>How a <see cref="TriggerOnTileEnterEffect"/> is authored.</summary>
public sealed class TriggerOnTileEnterEffectData : SpellEffectData<TriggerOnTileEnterEffect>;

/// <summary>Treats the caster as if it had just walked onto the tile it stands on.</summary>
public sealed class TriggerOnTileEnterEffect : TimedSpellEffect<TriggerOnTileEnterEffectData>
{
    protected override IEnumerator Apply(TriggerOnTileEnterEffectData data, SpellEffectArgs args)
    {
        var tileRules = InMatch.Entities.EntitySystem<OnTileEnterEntitySystem>();
        if (tileRules.OnTileEnter(args.Caster, InMatch.TileOf(args.Caster), isLastMove: true, EMovementType.WALK) is { } entering)
            yield return entering;
    }
}
