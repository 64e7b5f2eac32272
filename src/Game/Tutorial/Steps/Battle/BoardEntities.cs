namespace Duvo.Game.Tutorial.Steps;

/// <summary>Puts entities on the board through the same event as any other creation, so that the room and the ledger hear of it.</summary>
internal static class BoardEntities
{
    public static void Create(PlayerId owner, EntityDefinitionId definition, int tile, sbyte level) =>
        GamePlayEngine.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(owner, new[]
        {
            new EntityCreationInfo
            {
                playerId = owner,
                entityId = GamePlayEngine.Module<IEntityModule>().CreateEntityId(),
                entityDefinitionId = definition,
                tile = tile,
                orientation = EBoardOrientation.UP,
                duration = 0,
                turnCreated = 0,
                visibleToOpponent = false,
                level = level,
            },
        });
}
