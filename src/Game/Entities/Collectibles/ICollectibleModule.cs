namespace Duvo.Game.Entities.Collectibles;

/// <summary>Lets units pick up what lies on the board, each thing once.</summary>
public interface ICollectibleModule : IBaseGameplayModule
{
    CollectibleModuleConfig Config { get; }

    /// <summary>Picks up everything on the tile; null when the entity is no hero or hireling.</summary>
    TaskHandle? OnTileEnter(EntityId entityId, int tile);

    TaskHandle Collect(EntityId collectorId, EntityId collectibleId);

    bool IsCollectedOrRegistered(EntityId collectibleId);
}
