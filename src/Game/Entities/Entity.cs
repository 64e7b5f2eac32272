namespace Duvo.Game.Entities;

/// <summary>A unit or object on the board. Queries hand out copies; only the entity module changes the stored record.</summary>
public record struct Entity
{
    /// <summary>The flags put on the occupied tiles, already those of the owner's team.</summary>
    public EGridFlag baseGridFlags;

    /// <summary>Null in the record of a missing entity.</summary>
    public EntityDefinition? definition;

    public EntityDefinitionId definitionId;
    public EntityId id;
    public PlayerId ownerId;

    /// <summary>The entity's own running stats; names no pack when the definition has none.</summary>
    public StatsPackId statsPackId;

    public SpellId meleeBasicAttackOverride;
    public SpellId rangedBasicAttackOverride;
    public EMovementType movementTypeOverride;
    public sbyte level;

    /// <summary>What a look-up gives when it finds nothing.</summary>
    public static Entity Missing => new() { id = EntityId.Invalid };

    public readonly EntityId Id => id;
    public readonly bool Exists => definition is not null;
    public readonly EEntityType Type => definition?.Type ?? EEntityType.None;
    public readonly EUnitFamily Family => (definition as CharacterDefinition)?.UnitFamily ?? EUnitFamily.NONE;

    /// <summary>Whether this is a hero or a hireling.</summary>
    public readonly bool IsUnit => Type is EEntityType.Hero or EEntityType.Hireling;
}

/// <summary>Picks entities in a query.</summary>
public delegate bool EntityFilter(Entity entity);
