namespace Duvo.Game.Match.Targeting;

/// <summary>Aims at one of the spell's targets within reach.</summary>
public sealed class ValidTargetsTargeting : DefaultTargeting
{
    protected override IEnumerable<int> Choices(int[] reach) =>
        Spells.GetSpellTargets(SpellId, reach, CasterId).Select(target => target.TileTargeted);

    protected override int[] AreaOf(int tile) => [tile];
}
