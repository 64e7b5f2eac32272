/*
 * Keeps one combined delegate per entity type for spawns and another for despawns, and calls the
 * matching one when an entity is reported. The overloads without a type add the callback under
 * every enum value, so a dispatch needs a single lookup. Subscriptions last until they are removed
 * or Clear drops them all.
 */
namespace Duvo.Game.Entities;

/// <inheritdoc cref="ISpawnListener"/>
internal sealed class SpawnListener : ISpawnListener
{
    private static readonly EEntityType[] Types = Enum.GetValues<EEntityType>();

    private readonly Dictionary<EEntityType, Action<EntityInfo>?> spawnListeners = [];
    private readonly Dictionary<EEntityType, Action<EntityId, PlayerId>?> despawnListeners = [];

    /// <summary>
    /// A type without listeners reads as null, and null plus a callback is that callback.
    /// </summary>
    public void ListenSpawn(EEntityType type, Action<EntityInfo> callback) =>
        spawnListeners[type] = spawnListeners.GetValueOrDefault(type) + callback;

    /// <summary>
    /// Removing the last callback leaves a null entry, which Spawn skips.
    /// </summary>
    public void UnlistenSpawn(EEntityType type, Action<EntityInfo> callback) =>
        spawnListeners[type] = spawnListeners.GetValueOrDefault(type) - callback;

    public void ListenDespawn(EEntityType type, Action<EntityId, PlayerId> callback) =>
        despawnListeners[type] = despawnListeners.GetValueOrDefault(type) + callback;

    public void UnlistenDespawn(EEntityType type, Action<EntityId, PlayerId> callback) =>
        despawnListeners[type] = despawnListeners.GetValueOrDefault(type) - callback;

    public void ListenSpawn(Action<EntityInfo> callback) => Array.ForEach(Types, type => ListenSpawn(type, callback));

    /// <summary>
    /// Takes off one subscription per type; a callback also added by type stays once there.
    /// </summary>
    public void UnlistenSpawn(Action<EntityInfo> callback) => Array.ForEach(Types, type => UnlistenSpawn(type, callback));

    public void ListenDespawn(Action<EntityId, PlayerId> callback) => Array.ForEach(Types, type => ListenDespawn(type, callback));

    public void UnlistenDespawn(Action<EntityId, PlayerId> callback) => Array.ForEach(Types, type => UnlistenDespawn(type, callback));

    public void Spawn(EEntityType type, EntityInfo info)
    {
        Debug.Log($"Dispatching entity spawn -- definitionId: {info.definitionId}, tile: {info.tile}, owner: {info.owner}, "
            + $"turnCreated: {info.turnCreated}, level: {info.level}, type: {info.type}");
        // Delegates are immutable, so a callback that subscribes or unsubscribes here changes only
        // later dispatches.
        spawnListeners.GetValueOrDefault(type)?.Invoke(info);
    }

    public void Despawn(EEntityType type, EntityId id, PlayerId ownerId) => despawnListeners.GetValueOrDefault(type)?.Invoke(id, ownerId);

    public void Clear()
    {
        spawnListeners.Clear();
        despawnListeners.Clear();
    }
}
