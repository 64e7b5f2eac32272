/*
 * Carries a set of units' remaining actions both ways; a received set goes whole to the game
 * action module within Apply, which returns null as nothing is left to wait for.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Replaces what some units may still do this turn.</summary>
public sealed class UpdateEntityActionEvent(IMessageFactory messages)
    : GameEventDefinition<UpdateEntityActionsDtos, EntityActionsDto[]>(messages, GameEventConfig.TwoWay)
{
    protected override UpdateEntityActionsDtos CreateDto(PlayerId owner, EntityActionsDto[] entries) => new() { entries = entries };

    protected override TaskHandle? Apply(UpdateEntityActionsDtos dto)
    {
        GamePlayEngine.Module<IGameActionModule>().RegisterAction(dto);
        return null;
    }
}
