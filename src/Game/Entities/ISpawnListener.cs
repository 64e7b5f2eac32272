namespace Duvo.Game.Entities;

/// <summary>
/// Tells when entities appear and leave. Listeners are dropped after every match, so subscribe when enabled.
/// A despawned entity is already gone when its listeners run.
/// </summary>
public interface ISpawnListener
{
    void ListenDespawn(EEntityType type, Action<EntityId, PlayerId> callback);

    void ListenDespawn(Action<EntityId, PlayerId> callback);

    void ListenSpawn(EEntityType type, Action<EntityInfo> callback);

    void ListenSpawn(Action<EntityInfo> callback);

    void UnlistenDespawn(EEntityType type, Action<EntityId, PlayerId> callback);

    void UnlistenDespawn(Action<EntityId, PlayerId> callback);

    void UnlistenSpawn(EEntityType type, Action<EntityInfo> callback);

    void UnlistenSpawn(Action<EntityInfo> callback);
}
