namespace Duvo.Game.Entities;

/// <summary>Brings an entity into the match: its record, its model, its first statuses, and then the news of it.</summary>
internal sealed class EntitySpawner(IEntityModule entities, SpawnListener listeners)
{
    /// <summary>The entities whose models are loading, with the scene side that the first of their spawns made for them.</summary>
    private readonly Dictionary<EntityId, IEntityInstance> loading = [];

    private static ISkinModule Skins => GamePlayEngine.Module<ISkinModule>();

    public IEnumerator SpawnEntity(IEnumerable<EntityInfo> records)
    {
        foreach (var record in records)
            yield return SpawnEntity(record);
    }

    public IEnumerator SpawnEntity(EntityInfo record)
    {
        if (!record.id.IsValid)
            yield break;

        // A resync that takes over from another finds the entities that the first one is still bringing in: it waits for them, so
        // that whoever waits for it, such as a match's intro, finds every model on the board.
        if (entities.GetEntity(record.id).Exists)
        {
            while (loading.TryGetValue(record.id, out var pending) && !WasRemoved(pending) && pending.Visual is null)
                yield return null;
            yield break;
        }

        var type = InMatch.Databases.Entities[record.definitionId].Type;
        if (type == EEntityType.Collectible && InMatch.Collectibles.IsCollectedOrRegistered(record.id))
            yield break;

        if (type == EEntityType.Portal)
            record.orientation = (byte)(SideOfPortal(record) == BoardSideId.Left ? EBoardOrientation.RIGHT : EBoardOrientation.LEFT);

        var instance = entities.CreateEntityInstance(entities.CreateEntity(record))!;
        loading[record.id] = instance;
        yield return instance.LoadEntityVisual();
        loading.Remove(record.id);
        if (WasRemoved(instance))
            yield break;

        var visual = instance.CreateEntityVisual();
        visual.SetPosition(InMatch.Grid.IndexToWorld(record.tile));
        if (type != EEntityType.Trap)
            visual.SetRotation((EBoardOrientation)record.orientation);

        yield return Dress(instance, record, type);
        if (WasRemoved(instance))
            yield break;

        EntityFactory.ApplyOnSpawnEffect(entities.GetEntity(record.id));
        listeners.Spawn(type, record);

        if (type == EEntityType.Hireling)
            yield return GamePlayEngine.Module<IMatchSequences>().FocusOnSpawn(record.id);
    }

    private static BoardSideId SideOfPortal(EntityInfo record) =>
        GamePlayEngine.Module<IMapModule>().PortalPoints.First(point => point.TileId == record.tile).BoardSideId;

    /// <summary>Chooses which of the entity's looks to show.</summary>
    private static IEnumerator Dress(IEntityInstance instance, EntityInfo record, EEntityType type)
    {
        if (type == EEntityType.Portal)
        {
            var isAllied = SideOfPortal(record) == InMatch.Players.GetLocalPlayerInfo().BoardSide;
            yield return instance.ActivateVariant(new EntityDefinitionVariant(isAllied ? "ally" : "enemy"));
        }
        else if (type is EEntityType.Hero or EEntityType.Hireling or EEntityType.Collectible)
        {
            if (type == EEntityType.Hero)
                instance.AddVariants(Skins.GetHeroSkins(record.owner));
            else if (type == EEntityType.Hireling)
                InMatch.Sfx.RaiseEvent(VoEventId.spawnGame, record.definitionId);

            yield return instance.PreloadVariants(instantiate: true);
            instance.ActivateVariant(Skins.CurrentDayNightVariant);
        }
    }

    /// <summary>A resync or the end of the match can take the entity away while its model is loading.</summary>
    private bool WasRemoved(IEntityInstance instance) => entities.GetEntityInstance(instance.Id) != instance;
}
