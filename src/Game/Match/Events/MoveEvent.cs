/*
 * Carries a unit and its path between client and room; for a received move, Apply returns the
 * handle of the board system's walk, so the caller can wait for its end.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Walks a unit along a path.</summary>
public sealed class MoveEvent(IMessageFactory messages)
    : GameEventDefinition<MoveCommandDto, EntityId, TilePath>(messages, GameEventConfig.TwoWay)
{
    protected override MoveCommandDto CreateDto(PlayerId owner, EntityId moveTarget, TilePath path) =>
        new() { entityId = moveTarget, path = path };

    protected override TaskHandle? Apply(MoveCommandDto dto) =>
        GamePlayEngine.Module<IBoardModule>().BoardSystem<MoveEntityBoardSystem>().Move(dto.entityId, dto.path);
}
