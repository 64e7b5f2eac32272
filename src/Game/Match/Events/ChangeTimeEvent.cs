namespace Duvo.Game.Match.Events;

/// <summary>Asks the room to move the day and night clock.</summary>
public sealed class ChangeTimeEvent(IMessageFactory messages) : GameEventDefinition<ChangeTimeDto, int>(messages, GameEventConfig.ToServer)
{
    protected override ChangeTimeDto CreateDto(PlayerId owner, int clockStep) => new() { clockStep = clockStep };
}
