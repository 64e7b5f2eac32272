namespace Duvo.Game.Match.Events;

/// <summary>Reports all of an entity's statuses to the room.</summary>
public sealed class UpdateEntityStatusEvent(IMessageFactory messages)
    : GameEventDefinition<UpdateEntityStatusesDto, EntityId, WireStatusInfo[]>(messages, GameEventConfig.ToServer)
{
    protected override UpdateEntityStatusesDto CreateDto(PlayerId owner, EntityId id, WireStatusInfo[] statuses) =>
        new() { id = id, statuses = statuses };
}
