namespace Duvo.Game.Entities;

/// <summary>The store of entity records. It lists them by ascending id, so that both clients see one order.</summary>
internal sealed class EntityManagement
{
    private readonly SortedDictionary<int, Entity> entities = [];

    public IEnumerable<Entity> All => entities.Values;

    /// <summary>Adds or replaces a record; that of a missing entity is ignored.</summary>
    public void UpdateEntity(Entity entity)
    {
        if (entity.id.IsValid)
            entities[entity.id.Id] = entity;
    }

    public Entity GetEntity(EntityId entityId) => entities.TryGetValue(entityId.Id, out var entity) ? entity : Entity.Missing;

    public void RemoveEntity(EntityId id) => entities.Remove(id.Id);

    public void Clear() => entities.Clear();
}
