namespace Duvo.Game.Match.Targeting;

/// <summary>Aims at any tile where the spell would hit something, and shows its area around that tile.</summary>
public class AoeFromTileTargeting : DefaultTargeting
{
    protected override IEnumerable<int> Choices(int[] reach) =>
        reach.Where(tile => Spell.TileValidation.IsValid(tile, CasterId) && Spells.GetSpellTargets(SpellId, [tile], CasterId).Count > 0);

    protected override int[] AreaOf(int tile) => Area(tile, EBoardOrientation.UP);

    protected int[] Area(int origin, EBoardOrientation orientation) =>
        Spells.GetSpellArea(Spell.AoePattern, Spell.NeedLineOfSight, origin, CasterId, orientation);

    protected EBoardOrientation Toward(int tile) => GridPattern.GetOrientationFromRef(Grid.IndexToGrid(CasterTile), Grid.IndexToGrid(tile));
}

/// <summary>Shows the area around the chosen tile, turned away from the caster.</summary>
public sealed class OrientedAoeFromTileTargeting : AoeFromTileTargeting
{
    protected override int[] AreaOf(int tile) => Area(tile, Toward(tile));
}

/// <summary>Shows the area around the caster, turned toward the chosen tile.</summary>
public sealed class OrientedAoeFromOriginTargeting : AoeFromTileTargeting
{
    protected override int[] AreaOf(int tile) => Area(CasterTile, Toward(tile));
}
