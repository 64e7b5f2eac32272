namespace Duvo.Game.Match.Events;

/// <summary>Ends a turn, at a player's wish or because its time ran out.</summary>
public sealed class EndTurnEvent(IMessageFactory messages) : GameEventDefinition<EndTurnCommandDto, int>(messages, GameEventConfig.TwoWay)
{
    protected override EndTurnCommandDto CreateDto(PlayerId owner, int endingTurnNumber) => new() { turnNumber = endingTurnNumber };

    protected override TaskHandle? Apply(EndTurnCommandDto dto)
    {
        GamePlayEngine.Module<IGameFlowModule>().EndTurn(dto.turnNumber);
        return null;
    }
}
