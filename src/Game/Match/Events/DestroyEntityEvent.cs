/*
 * Carries the ids in one command and passes them together to the destruction system, returning its
 * handle so that the caller can follow the deaths to their end.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Plays the deaths of entities and takes them off the board.</summary>
public sealed class DestroyEntityEvent(IMessageFactory messages)
    : GameEventDefinition<DestroyEntityCommandDto, EntityId[]>(messages, GameEventConfig.TwoWay)
{
    protected override DestroyEntityCommandDto CreateDto(PlayerId owner, EntityId[] destroyedEntities) => new() { ids = destroyedEntities };

    protected override TaskHandle? Apply(DestroyEntityCommandDto dto) =>
        GamePlayEngine.Module<IEntityModule>().EntitySystem<EntityDestroyedEntitySystem>().HandleEntityDestroyed(dto.ids);
}
