namespace Duvo.Game.Entities.Collectibles;

/// <summary>Lets units pick up what lies on the board, each thing once.</summary>
public interface ICollectibleModule : IBaseGameplayModule
{
    CollectibleModuleConfig Config { get; }

    /// <summary>Picks up everything on the tile; null when the entity is no hero or hireling.</summary>
    TaskHandle? OnTileEnter(EntityId entityId, int tile);

    TaskHandle Collect(EntityId collectorId, EntityId collectibleId);

    bool IsCollectedOrRegistered(EntityId collectibleId);

    /// <summary>Lets those that were picked up be spawned again: if the room still has one, it never heard of that.</summary>
    void ForgetRemoved();
}
