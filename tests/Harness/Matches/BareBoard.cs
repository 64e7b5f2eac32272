namespace Duvo.Harness;

/// <summary>The least board that a room accepts, for clients that speak the protocol without running the game.</summary>
public static class BareBoard
{
    public const int Tiles = 20;

    /// <summary>The first player's hero is entity 1 and the second's entity 2. Their portals are tiles 0 and 19.</summary>
    public static RoomSetupCommandDto For(PlayerId[] players) => new()
    {
        tileCount = Tiles,
        entities = [Entity(1, players[0], tile: 5, EEntityType.Hero), Entity(2, players[1], tile: 14, EEntityType.Hero)],
        playerHeroes = [.. players.Select((player, index) => new PlayerHeroId { playerId = player, entityId = new EntityId(index + 1) })],
        portalPositions = [new() { playerId = players[0], tile = 0 }, new() { playerId = players[1], tile = Tiles - 1 }],
    };

    public static EntityInfo Entity(int id, PlayerId owner, ushort tile, EEntityType type) =>
        new() { id = new EntityId(id), owner = owner, tile = tile, tiles = [tile], type = type, health = 1000 };

    /// <summary>Pick-ups of one kind from entity 3 on, on the tiles from 7 on.</summary>
    public static EntityInfo[] PickUps(EntityDefinitionId kind, int count) =>
        [.. Enumerable.Range(0, count).Select(each => PickUp(3 + each, kind, (ushort)(7 + each)))];

    private static EntityInfo PickUp(int id, EntityDefinitionId kind, ushort tile)
    {
        var pickUp = Entity(id, PlayerId.Gaia, tile, EEntityType.Collectible);
        pickUp.definitionId = kind;
        return pickUp;
    }

    public static RoomSetupCommandDto With(this RoomSetupCommandDto board, params EntityInfo[] entities)
    {
        board.entities = [.. board.entities, .. entities];
        return board;
    }
}
