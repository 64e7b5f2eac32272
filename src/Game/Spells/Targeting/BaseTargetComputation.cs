using System.Collections.Frozen;

namespace Duvo.Game.Spells.Targeting;

/// <summary>Turns the tiles that a spell is aimed at into its targets.</summary>
public abstract class BaseTargetComputation
{
    private static readonly FrozenDictionary<ESpellTargetComputation, BaseTargetComputation> Kinds =
        new Dictionary<ESpellTargetComputation, BaseTargetComputation>
        {
            [ESpellTargetComputation.ValidTiles] = new ValidTilesTargetComputation(),
            [ESpellTargetComputation.ValidTargetsInAoe] = new ValidTargetsInAoeTargetComputation(),
            [ESpellTargetComputation.Shove] = new ShoveTargetComputation(),
            [ESpellTargetComputation.ValidTargets] = new ValidTargetsTargetComputation(),
            [ESpellTargetComputation.ValidTargetsInOrientedAoe] = new ValidTargetsInOrientedAoeTargetComputation(),
            [ESpellTargetComputation.AllValidTargetsOnBoard] = new AllValidTargetsOnBoardTargetComputation(),
            [ESpellTargetComputation.ValidTargetsInOrientedAoeFromOrigin] = new ValidTargetsInOrientedAoeFromOriginTargetComputation(),
            [ESpellTargetComputation.ValidTargetsInAoeFromSource] = new ValidTargetsInAoeFromSourceTargetComputation(),
        }.ToFrozenDictionary();

    public static BaseTargetComputation For(ESpellTargetComputation kind) => Kinds[kind];

    /// <summary>The entities in the area that pass the rule, tile by tile; one that covers several tiles comes once for each.</summary>
    public static IEnumerable<EntityId> GetAvailableTargetsInArea(TargetValidationBlock validations, int[] area, EntityId casterId) =>
        area.SelectMany(InMatch.Grid.GetEntitiesOnTile).Where(entity => validations.IsValid(casterId, entity));

    public abstract List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId);
}

/// <summary>Targets the valid entities in an area that depends on the aimed tile. Every target keeps that tile, not its own.</summary>
public abstract class AreaTargetComputation : BaseTargetComputation
{
    public sealed override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId) =>
    [
        .. from tile in targetTiles
           from entity in GetAvailableTargetsInArea(spell.Validation, AreaAt(tile, spell, casterId), casterId)
           select new SpellTarget(tile, entity),
    ];

    /// <summary>The tiles that the spell covers when aimed at <paramref name="tile"/>.</summary>
    public int[] AreaAt(int tile, SpellDefinition spell, EntityId casterId) =>
        spell.AoePattern.IsValid ? LayOut(spell.AoePattern, tile, casterId) : [tile];

    protected static EBoardOrientation Towards(int tile, EntityId casterId) =>
        GridPattern.GetOrientationFromRef(InMatch.Grid.IndexToGrid(InMatch.TileOf(casterId)), InMatch.Grid.IndexToGrid(tile));

    protected abstract int[] LayOut(GridPatternId pattern, int tile, EntityId casterId);
}
