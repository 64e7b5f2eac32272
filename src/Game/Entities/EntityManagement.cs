namespace Duvo.Game.Entities;

/// <summary>The store of entity records. It lists them by ascending id, so that both clients see one order.</summary>
internal sealed class EntityManagement
{
    // A sorted list rather than a tree: a match holds a few dozen entities, and walking a list by index allocates nothing.
    private readonly SortedList<int, Entity> entities = [];

    public IEnumerable<Entity> All => entities.Values;

    /// <summary>Adds or replaces a record; that of a missing entity is ignored.</summary>
    public void UpdateEntity(Entity entity)
    {
        if (entity.id.IsValid)
            entities[entity.id.Id] = entity;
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

    public Entity GetEntity(EntityId entityId) => entities.TryGetValue(entityId.Id, out var entity) ? entity : Entity.Missing;

    public void RemoveEntity(EntityId id) => entities.Remove(id.Id);

    public void Clear() => entities.Clear();
}
