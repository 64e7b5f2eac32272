/*
 * Packs the player who picked something up and the kind of collectable for the room; the owner
 * argument does not go into the message.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Reports that a player picked something up.</summary>
public sealed class PickCollectableEvent(IMessageFactory messages)
    : GameEventDefinition<PickCollectableDto, PlayerId, ECollectableType>(messages, GameEventConfig.ToServer)
{
    protected override PickCollectableDto CreateDto(PlayerId owner, PlayerId playerId, ECollectableType type) =>
        new() { playerId = playerId, type = type };
}
