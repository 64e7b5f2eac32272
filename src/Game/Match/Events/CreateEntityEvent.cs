namespace Duvo.Game.Match.Events;

/// <summary>Spawns entities for the event's owner.</summary>
public sealed class CreateEntityEvent(IMessageFactory messages)
    : GameEventDefinition<CreateEntityCommandDto, IEnumerable<EntityCreationInfo>>(messages, GameEventConfig.TwoWay)
{
    /// <summary>The room knows no stats, so a new entity is given more than any has and each client clamps it.</summary>
    public const short FullHealth = 1000;

    /// <summary>The room's record of a new entity.</summary>
    public static EntityInfo Describe(PlayerId owner, EntityCreationInfo info) => new()
    {
        id = info.entityId,
        definitionId = info.entityDefinitionId,
        tile = (ushort)info.tile,
        orientation = (byte)info.orientation,
        tiles = GamePlayEngine.Module<IGridModule>().GetTilePattern(info.tile, info.entityDefinitionId, info.orientation),
        owner = owner,
        health = FullHealth,
        visibleToOpponent = info.visibleToOpponent,
        turnCreated = info.turnCreated,
        level = info.level,
        type = GameEngine.Module<IDatabasesModule>().Entities[info.entityDefinitionId].Type,
    };

    protected override CreateEntityCommandDto CreateDto(PlayerId owner, IEnumerable<EntityCreationInfo> infos) =>
        new() { entities = [.. infos.Select(info => Describe(owner, info))] };

    protected override TaskHandle? Apply(CreateEntityCommandDto dto) => InMatch.Start(Spawn(dto.entities));

    private static IEnumerator Spawn(EntityInfo[] entities)
    {
        var module = GamePlayEngine.Module<IEntityModule>();
        yield return module.SpawnEntity(entities);
        yield return module.EntitySystem<OnTileEnterEntitySystem>().UntilArrived(entities.Select(entity => entity.id));
    }
}
