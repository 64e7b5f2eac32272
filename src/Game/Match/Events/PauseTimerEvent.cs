namespace Duvo.Game.Match.Events;

/// <summary>
/// Asks the room to hold the turn's clock, or to let it run on from where it stood: a training battle holds it while a lesson is read.
/// The room takes it only in a training battle, and only for the turn that it names.
/// </summary>
public sealed class PauseTimerEvent(IMessageFactory messages)
    : GameEventDefinition<PauseCommandDto, bool, int>(messages, GameEventConfig.ToServer)
{
    protected override PauseCommandDto CreateDto(PlayerId owner, bool isPause, int turnNumber) => new() { isPause = isPause, turnNumber = turnNumber };
}
