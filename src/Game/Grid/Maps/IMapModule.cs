namespace Duvo.Game.Grid.Maps;

/// <summary>Loads the match's map and plays its music.</summary>
public interface IMapModule : IBaseGameplayModule
{
    MapData MapLayout { get; }
    MapPoint[] PortalPoints { get; }
    MapPoint[] SpawnPoints { get; }

    /// <summary>The tutorial's scene while it runs, otherwise that of the loaded map.</summary>
    SceneId SceneIdForCurrentTier { get; }

    TaskHandle LoadMap(MapId mapId);
}
