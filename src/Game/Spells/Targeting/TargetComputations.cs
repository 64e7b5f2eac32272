namespace Duvo.Game.Spells.Targeting;

/// <summary>The aimed tiles themselves, where they pass the spell's tile rule.</summary>
public sealed class ValidTilesTargetComputation : BaseTargetComputation
{
    public override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId) =>
        [.. targetTiles.Where(tile => spell.TileValidation.IsValid(tile, casterId)).Select(tile => new SpellTarget(tile))];
}

/// <summary>Whoever stands on the aimed tiles.</summary>
public sealed class ValidTargetsTargetComputation : AreaTargetComputation
{
    protected override bool CoversOnlyAimedTile => true;

    protected override int[] LayOut(GridPatternId pattern, int tile, EntityId casterId) => [tile];
}

/// <summary>Whoever is in the area around an aimed tile.</summary>
public sealed class ValidTargetsInAoeTargetComputation : AreaTargetComputation
{
    protected override int[] LayOut(GridPatternId pattern, int tile, EntityId casterId) =>
        InMatch.Spells.GetSpellArea(pattern, false, tile, casterId, EBoardOrientation.UP);
}

/// <summary>Whoever is in the area around an aimed tile, with the area turned away from the caster.</summary>
public sealed class ValidTargetsInOrientedAoeTargetComputation : AreaTargetComputation
{
    protected override int[] LayOut(GridPatternId pattern, int tile, EntityId casterId) =>
        InMatch.Spells.GetSpellArea(pattern, false, tile, casterId, Towards(tile, casterId));
}

/// <summary>Whoever is in the area that starts at the caster and points at an aimed tile.</summary>
public sealed class ValidTargetsInOrientedAoeFromOriginTargetComputation : AreaTargetComputation
{
    protected override int[] LayOut(GridPatternId pattern, int tile, EntityId casterId) =>
        InMatch.Spells.GetSpellArea(pattern, false, InMatch.TileOf(casterId), casterId, Towards(tile, casterId));
}

/// <summary>Reads the aimed tiles as pairs of a unit's tile and its destination, which becomes the target's tile.</summary>
public sealed class ShoveTargetComputation : BaseTargetComputation
{
    public override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId) =>
    [
        .. from pair in targetTiles.Chunk(2)
           where pair.Length == 2
           from unit in GetAvailableTargetsInArea(spell.Validation, [pair[0]], casterId).Take(1)
           select new SpellTarget(pair[1], unit),
    ];
}

/// <summary>Every valid entity, wherever the spell is aimed.</summary>
public sealed class AllValidTargetsOnBoardTargetComputation : BaseTargetComputation
{
    public override bool IgnoresAim => true;

    public override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId) =>
    [
        .. InMatch.Entities.GetEntityIds(entity => InMatch.Grid.IsOnBoard(entity.id) && spell.Validation.IsValid(casterId, entity.id))
            .Select(SpellTarget.On),
    ];
}

/// <summary>Everyone within the spell's reach of the caster, wherever it is aimed.</summary>
public sealed class ValidTargetsInAoeFromSourceTargetComputation : BaseTargetComputation
{
    public override bool IgnoresAim => true;

    public override List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, int[] targetTiles, EntityId casterId)
    {
        var (targets, entities) = (new List<SpellTarget>(), new List<EntityId>());
        foreach (var tile in InMatch.Spells.GetSpellArea(spell.CastPattern, false, InMatch.TileOf(casterId), casterId, EBoardOrientation.UP))
        {
            entities.Clear();
            AddEntitiesInArea(entities, spell.Validation, new ReadOnlySpan<int>(in tile), casterId);
            foreach (var entity in entities)
                targets.Add(new SpellTarget(tile, entity));
        }

        return targets;
    }
}
