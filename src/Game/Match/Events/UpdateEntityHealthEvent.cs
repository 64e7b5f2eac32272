/*
 * Packs an entity's id and health for the room; health travels as a short, so it must lie between
 * -32768 and 32767.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Reports an entity's health to the room.</summary>
public sealed class UpdateEntityHealthEvent(IMessageFactory messages)
    : GameEventDefinition<UpdateEntityHealthDto, EntityId, int>(messages, GameEventConfig.ToServer)
{
    protected override UpdateEntityHealthDto CreateDto(PlayerId owner, EntityId id, int health) =>
        new() { id = id, health = (short)health };
}
