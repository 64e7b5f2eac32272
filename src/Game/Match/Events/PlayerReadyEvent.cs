namespace Duvo.Game.Match.Events;

/// <summary>Tells the room that the owner can play. The first turn starts when both players can.</summary>
public sealed class PlayerReadyEvent(IMessageFactory messages)
    : GameEventDefinition<PlayerReadyCommandDto>(messages, GameEventConfig.ToServer)
{
    protected override PlayerReadyCommandDto CreateDto(PlayerId owner) => new();
}
