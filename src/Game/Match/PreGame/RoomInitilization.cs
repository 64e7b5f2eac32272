/*
 * Loads the map named in the room's static info, then sends one setup event with the neutral
 * entities, both heroes and their owners, the portals and the map's width times height.
 * PreGameFlow runs it once the room has reached its setup step. The player details must have
 * reached the player module by then, since spawn points and portals are chosen by each player's
 * board side.
 */
namespace Duvo.Game.Match.PreGame;

/// <summary>Loads the map that the room chose and tells the room what stands on it, since the server knows no maps.</summary>
internal sealed class RoomInitilization
{
    private readonly IMapModule map = GamePlayEngine.Module<IMapModule>();
    private readonly IEntityModule entities = GamePlayEngine.Module<IEntityModule>();
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();

    public IEnumerator SendGameSetupInfo()
    {
        if (InMatch.Tutorial.GetBattleType() != EBattleType.Default)
            InMatch.Tutorial.SetTrainingMatchPlayerNames();

        var room = GamePlayEngine.Module<IGameplayProtocolModule>().Properties.GetRoomProperty(RoomProperties.StaticInfo);
        // The load has to finish before anything below runs, because spawn points, portals and
        // neutral entities are read from the loaded map.
        yield return map.LoadMap(room?.mapId ?? throw new InvalidOperationException("The room names no map."));
        GamePlayEngine.Module<IGridModule>().LoadGrid();

        IPlayerInfo[] both = [players.GetLocalPlayerInfo(), players.GetRemotePlayerInfo()];
        // Stored as an array because Hero requests an entity id on each call. The list is used
        // twice below, and a lazy sequence would request ids again, so owners could be paired with
        // ids other than those of the heroes sent.
        EntityInfo[] heroes = [.. both.Select(Hero)];
        GamePlayEngine.Module<ICommandModule>().GetCommand<SetupRoomEvent>().SendEvent(
            PlayerId.Gaia,
            [.. NeutralEntities(), .. heroes],
            [.. heroes.Select(hero => new PlayerHeroId { playerId = hero.owner, entityId = hero.id })],
            [.. both.Select(Portal)],
            map.MapLayout.Width * map.MapLayout.Height);
    }

    /// <summary>
    /// The hero stands on the first spawn point of its player's side and faces across the board:
    /// Left looks right, any other side looks left. A side without a spawn point throws.
    /// </summary>
    private EntityInfo Hero(IPlayerInfo player) => CreateEntityEvent.Describe(player.PlayerId, new EntityCreationInfo
    {
        entityId = entities.CreateEntityId(),
        entityDefinitionId = player.HeroDefinitionId,
        tile = map.MapLayout.SpawnPoints.First(point => point.BoardSideId == player.BoardSide).TileId,
        orientation = player.BoardSide == BoardSideId.Left ? EBoardOrientation.RIGHT : EBoardOrientation.LEFT,
        visibleToOpponent = true,
        level = (sbyte)player.Level,
    });

    private IEnumerable<EntityInfo> NeutralEntities() =>
        from tile in map.MapLayout.Tiles
        from entry in tile.Content
        where GameEngine.Module<IDatabasesModule>().Entities[entry.Id].Type != EEntityType.None
        select CreateEntityEvent.Describe(PlayerId.Gaia, new EntityCreationInfo
        {
            entityId = entities.CreateEntityId(),
            entityDefinitionId = entry.Id,
            tile = tile.TileIndex,
            orientation = entry.Orientation,
            visibleToOpponent = true,
        });

    private PortalPosition Portal(IPlayerInfo player) =>
        new() { playerId = player.PlayerId, tile = map.PortalPoints.First(point => point.BoardSideId == player.BoardSide).TileId };
}
