namespace Duvo.Server.Rooms.Matches;

/// <summary>The entities on the board, kept in the room's table so that a client can rebuild its own board at any moment.</summary>
internal sealed class Ledger
{
    /// <summary>The room's own entities are numbered from here, clear of the clients' counters.</summary>
    public const int FirstServerId = 100_000;

    private const int MostEntities = 512;
    private const int MostTiles = 4096;

    private readonly Room room;
    private readonly OrderedDictionary<EntityId, EntityInfo> entities = [];
    private readonly HashSet<EntityId> everUsed = [];
    private readonly List<EntityId> removed = [];
    private int nextId = 1;

    public Ledger(Room room, RoomSetupCommandDto setup)
    {
        this.room = room;
        TileCount = setup.tileCount;
        foreach (var entity in setup.entities)
            TryAdd(entity);

        PublishIds();
        room.Write(RoomProperties.PlayerHeroes, setup.playerHeroes);
        room.Write(RoomProperties.PortalPosition, setup.portalPositions);
    }

    public int TileCount { get; }
    public IEnumerable<EntityInfo> Entities => entities.Values;
    public bool HasUnpublishedIds { get; private set; }

    /// <summary>Whether a match can be played on that board: each player has one hero and one portal on it.</summary>
    public static bool IsSound(RoomSetupCommandDto setup, PlayerId[] players) =>
        setup is { tileCount: > 0 and <= MostTiles, entities.Length: <= MostEntities }
        && setup.entities.All(entity => Fits(entity, setup.tileCount))
        && setup.entities.DistinctBy(entity => entity.id).Count() == setup.entities.Length
        && players.All(player =>
            setup.portalPositions.Count(portal => portal.playerId == player) == 1
            && setup.playerHeroes.Where(hero => hero.playerId == player).ToList() is [var hero]
            && setup.entities.Any(entity => entity.id == hero.entityId && entity.owner == player));

    public EntityInfo? Find(EntityId id) => entities.GetValueOrDefault(id);

    public bool AreTiles(int[] tiles) => tiles.Length <= TileCount && tiles.All(tile => tile >= 0 && tile < TileCount);

    /// <summary>Refuses an id that has ever been used: a late report must not bring the dead back.</summary>
    public bool TryAdd(EntityInfo entity)
    {
        if (entities.Count >= MostEntities || !Fits(entity, TileCount) || !everUsed.Add(entity.id))
            return false;

        entities.Add(entity.id, entity);
        if (entity.id.Id < FirstServerId)
            nextId = Math.Max(nextId, entity.id.Id + 1);

        room.Write(entity.id, RoomProperties.EntityInfo, entity);
        return HasUnpublishedIds = true;
    }

    public EntityInfo? Remove(EntityId id)
    {
        if (!entities.Remove(id, out var entity))
            return null;

        HasUnpublishedIds = true;
        removed.Add(id);
        return entity;
    }

    public void Update(EntityId id, Action<EntityInfo> change)
    {
        if (Find(id) is not { } entity)
            return;

        change(entity);
        room.Write(id, RoomProperties.EntityInfo, entity);
    }

    public void SetActions(IEnumerable<EntityActionsDto> entries)
    {
        foreach (var entry in entries)
            Update(entry.id, entity => entity.availableActions = entry.availableActions);
    }

    /// <summary>Writes the list of ids. The records of the dead go only now, since every listed id must have its record.</summary>
    public void PublishIds()
    {
        if (!HasUnpublishedIds)
            return;

        HasUnpublishedIds = false;
        room.Write(RoomProperties.Entities, new EntityDatabase([.. entities.Keys], nextId));
        foreach (var id in removed)
        {
            room.Write(id, RoomProperties.EntityInfo, null);
            room.Write(id, RoomProperties.StatusInfo, null);
        }

        removed.Clear();
    }

    private static bool Fits(EntityInfo entity, int tileCount) =>
        entity.tile < tileCount && entity.tiles is not null && entity.tiles.Length <= tileCount
            && entity.tiles.All(tile => tile < tileCount);
}
