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

    /// <summary>Adds what <see cref="GetAvailableTargetsInArea"/> gives, without making a sequence.</summary>
    protected static void AddEntitiesInArea(List<EntityId> entities, TargetValidationBlock validations, ReadOnlySpan<int> area, EntityId casterId)
    {
        var grid = InMatch.Grid;
        var caster = InMatch.OwnerOf(casterId);
        foreach (var tile in area)
        {
            foreach (var entity in grid.EntitiesOn(tile))
            {
                if (validations.IsValid(caster, InMatch.Entities.GetEntity(entity)))
                    entities.Add(entity);
            }
        }
    }

    /// <summary>Whether the targets are the same wherever the spell is aimed, so that they need finding only once.</summary>
    public virtual bool IgnoresAim => false;

    public abstract List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId);

    /// <summary>Adds the entities of what <see cref="ComputeSpellTargets"/> gives for one aimed tile, in the same order.</summary>
    public virtual void AddTargetedEntities(SpellDefinition spell, int tile, EntityId casterId, List<EntityId> entities)
    {
        foreach (var target in ComputeSpellTargets(spell, [tile], casterId))
            entities.Add(target.EntityId);
    }
}

/// <summary>Targets the valid entities in an area that depends on the aimed tile. Every target keeps that tile, not its own.</summary>
public abstract class AreaTargetComputation : BaseTargetComputation
{
    public sealed override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId)
    {
        var (targets, entities) = (new List<SpellTarget>(), new List<EntityId>());
        foreach (var tile in targetTiles)
        {
            entities.Clear();
            AddTargetedEntities(spell, tile, casterId, entities);
            foreach (var entity in entities)
                targets.Add(new SpellTarget(tile, entity));
        }

        return targets;
    }

    public sealed override void AddTargetedEntities(SpellDefinition spell, int tile, EntityId casterId, List<EntityId> entities)
    {
        if (spell.AoePattern.IsValid && !CoversOnlyAimedTile)
            AddEntitiesInArea(entities, spell.Validation, LayOut(spell.AoePattern, tile, casterId), casterId);
        else
            AddEntitiesInArea(entities, spell.Validation, new ReadOnlySpan<int>(in tile), casterId);
    }

    /// <summary>The tiles that the spell covers when aimed at <paramref name="tile"/>.</summary>
    public int[] AreaAt(int tile, SpellDefinition spell, EntityId casterId) =>
        spell.AoePattern.IsValid ? LayOut(spell.AoePattern, tile, casterId) : [tile];

    /// <summary>Whether <see cref="LayOut"/> gives the aimed tile alone.</summary>
    protected virtual bool CoversOnlyAimedTile => false;

    protected static EBoardOrientation Towards(int tile, EntityId casterId) =>
        GridPattern.GetOrientationFromRef(InMatch.Grid.IndexToGrid(InMatch.TileOf(casterId)), InMatch.Grid.IndexToGrid(tile));

    protected abstract int[] LayOut(GridPatternId pattern, int tile, EntityId casterId);
}
