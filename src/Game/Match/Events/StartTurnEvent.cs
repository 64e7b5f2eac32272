/*
 * Hands the room's turn number to GamePlayEngine.StartTurn and returns null, leaving no task to
 * wait for.
 */
namespace Duvo.Game.Match.Events;

/// <summary>The room begins a turn.</summary>
public sealed class StartTurnEvent() : BaseEventDefinition<StartTurnCommandDto>(GameEventConfig.FromServer)
{
    protected override TaskHandle? Apply(StartTurnCommandDto dto)
    {
        GamePlayEngine.StartTurn(dto.turnNumber);
        return null;
    }
}
