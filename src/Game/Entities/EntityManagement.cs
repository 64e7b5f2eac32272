namespace Duvo.Game.Entities;

/// <summary>The store of entity records. It lists them by ascending id, so that both clients see one order.</summary>
internal sealed class EntityManagement
{
    // A sorted list rather than a tree: a match holds a few dozen entities, and walking a list by index allocates nothing.
    private readonly SortedList<int, Entity> entities = [];

    // Each player's hero as last found, asked for by the HUD, the portals and the bots many times a frame; any change to the
    // store forgets them all, so that an answer is never older than the records it came from.
    private readonly Dictionary<PlayerId, Entity> heroes = [];

    public IEnumerable<Entity> All => entities.Values;

    /// <summary>Adds or replaces a record; that of a missing entity is ignored.</summary>
    public void UpdateEntity(Entity entity)
    {
        if (!entity.id.IsValid) return;
        entities[entity.id.Id] = entity;
        heroes.Clear();
    }

    /// <summary>The first record that matches, or a blank one. Screens ask every frame, so this walks the store without allocating.</summary>
    public Entity FirstOrBlank<TState>(TState state, Func<Entity, TState, bool> matches)
    {
        var values = entities.Values;
        for (var i = 0; i < values.Count; i++)
        {
            if (matches(values[i], state))
                return values[i];
        }

        return default;
    }

    /// <summary>Every record that matches, into a list the caller keeps, which is emptied first; walks the store without allocating.</summary>
    public void Gather<TState>(TState state, Func<Entity, TState, bool> matches, List<Entity> into)
    {
        into.Clear();
        var values = entities.Values;
        for (var i = 0; i < values.Count; i++)
        {
            if (matches(values[i], state))
                into.Add(values[i]);
        }
    }

    /// <summary>The first hero the player owns, or a blank record.</summary>
    public Entity HeroOf(PlayerId owner)
    {
        if (heroes.TryGetValue(owner, out var hero)) return hero;
        hero = FirstOrBlank(owner, static (entity, id) => entity.ownerId == id && entity.Type == EEntityType.Hero);
        heroes[owner] = hero;
        return hero;
    }

    public Entity GetEntity(EntityId entityId) => entities.TryGetValue(entityId.Id, out var entity) ? entity : Entity.Missing;

    public void RemoveEntity(EntityId id)
    {
        entities.Remove(id.Id);
        heroes.Clear();
    }

    public void Clear()
    {
        entities.Clear();
        heroes.Clear();
    }
}
