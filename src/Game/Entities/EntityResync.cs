namespace Duvo.Game.Entities;

/// <summary>Makes the entities on this client's board those of the room, each on the room's tile.</summary>
internal static class EntityResync
{
    public static IEnumerator Run(IEntityModule entities, IPhotonProperties room, List<EntityId> roomIds)
    {
        foreach (var id in entities.GetEntityIds(entity => !roomIds.Contains(entity.id)))
            entities.RemoveEntity(id);

        InMatch.Collectibles.ForgetRemoved();
        yield return entities.SpawnEntity(RecordsOf(room, roomIds));

        foreach (var record in RecordsOf(room, roomIds))
            MoveToRoomTile(record, entities.GetEntityInstance(record.id));
    }

    /// <summary>
    /// Entities of ours that the room has a record of but does not list yet: it lists a new one only once both clients have
    /// made it, while the dead stay listed until their records go.
    /// </summary>
    public static List<EntityId> HeldBack(IEntityModule entities, IPhotonProperties room, EntityDatabase database) => entities.GetEntityIds(
        entity => entity.id.Id >= database.nextId && !database.ids.Contains(entity.id) && room.GetEntityProperty(entity.id) is not null);

    private static List<EntityInfo> RecordsOf(IPhotonProperties room, List<EntityId> ids) =>
        [.. ids.Select(room.GetEntityProperty).OfType<EntityInfo>()];

    private static void MoveToRoomTile(EntityInfo record, IEntityInstance? instance)
    {
        // What is not on the board was picked up already, or is still being spawned and will land on that tile.
        var grid = InMatch.Grid;
        if (!grid.IsOnBoard(record.id) || grid.GetEntityTile(record.id) == record.tile)
            return;

        Debug.Log($" Resyncing {record.id} ({record.definitionId})");
        grid.MoveEntity(record.tile, record.id, (EBoardOrientation)record.orientation);
        instance?.Visual?.Teleport(record.tile);
    }
}
