namespace Duvo.Game.Entities.GuardZones;

/// <summary>Marks the tiles that each player's units guard, and plays their reaction to an intruder.</summary>
public interface IGuardZoneModule : IBaseGameplayModule
{
    /// <summary>Raised with the unit that entered an enemy zone.</summary>
    event Action<EntityId>? GuardEnter;

    int[] GetDisplayedGuardZone(PlayerId ownerId);

    bool IsTileEnemyGuardZone(EntityId entityId, int tile);

    TaskHandle OnTileEnter(EntityId entityId, int tile);

    void UpdateGuardZones(PlayerId ownerId);
}
