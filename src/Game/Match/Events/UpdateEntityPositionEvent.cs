/*
 * Packs an entity's id and tile for the room; the tile travels as a ushort, so it must lie between
 * 0 and 65535.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Reports an entity's tile to the room.</summary>
public sealed class UpdateEntityPositionEvent(IMessageFactory messages)
    : GameEventDefinition<UpdateEntityPositionDto, EntityId, int>(messages, GameEventConfig.ToServer)
{
    protected override UpdateEntityPositionDto CreateDto(PlayerId owner, EntityId id, int tile) => new() { id = id, tile = (ushort)tile };
}
