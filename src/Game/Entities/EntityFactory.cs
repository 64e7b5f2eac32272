namespace Duvo.Game.Entities;

/// <summary>Turns the room's record of an entity into the rules' own.</summary>
internal static class EntityFactory
{
    /// <summary>The cycle whose stats apply now. Until the clock has been read it is day.</summary>
    public static EClockCycle StatsCycle => InMatch.Clock.CurrentCycle == EClockCycle.Night ? EClockCycle.Night : EClockCycle.Day;

    public static Entity CreateEntity(EntityInfo info, EClockCycle clockCycle)
    {
        var definition = InMatch.Databases.Entities[info.definitionId];
        var pack = definition.GetStatsPackId(clockCycle, info.level);
        return new Entity
        {
            baseGridFlags = InMatch.Grid.GetTeamFlag(definition.BaseGridFlags, EEntitySide.Ally, info.owner),
            definition = definition,
            definitionId = info.definitionId,
            id = info.id,
            ownerId = info.owner,
            statsPackId = pack.IsValid ? InMatch.Stats.CreateStatsPack(pack) : default,
            meleeBasicAttackOverride = SpellId.Invalid,
            rangedBasicAttackOverride = SpellId.Invalid,
            movementTypeOverride = EMovementType.NONE,
            level = info.level,
        };
    }

    /// <summary>Adds the statuses that a character starts with. They look for its record, its stats and its model.</summary>
    public static void ApplyOnSpawnEffect(Entity entity)
    {
        if (entity.definition is not CharacterDefinition character)
            return;

        foreach (var status in character.GetStatusOnSpawn(entity.level))
        {
            if (!InMatch.Statuses.HasStatus(entity.id, status))
                InMatch.AddStatus(entity.id, entity.id, status);
        }
    }
}
