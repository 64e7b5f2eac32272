namespace Duvo.Game.App;

/// <summary>Loads and unloads the game's scenes by id.</summary>
public interface ISceneModule : IBaseModule
{
    bool IsLoaded(SceneId id);

    bool IsSceneLoading(SceneId id);

    TaskHandle LoadScene(SceneId id, SceneLoadMode mode);

    TaskHandle LoadSceneAsync(SceneId id, SceneLoadMode mode);

    /// <summary>Starts an additive load, unless the scene is loading, loaded or unloading.</summary>
    void PreloadScene(SceneId id);

    /// <summary>Makes the scene the one that new nodes without a parent join.</summary>
    void SetActive(SceneId id);

    TaskHandle Unload(SceneId id);

    /// <summary>Ends once exactly one copy of the scene is loaded, whatever was happening to it.</summary>
    TaskHandle LoadAndWaitForScene(SceneId id);
}
