/*
 * Takes a scene asset from its bundle and loads the scene when asked. The request must have
 * completed first, because Prepare throws while there is no scene asset.
 */
namespace Duvo.Game.App.Assets;

/// <summary>The request for a scene. Unloading it also unloads the scene, if that was added to others.</summary>
public sealed class SceneRequest(IScenePath scenePath, IAssetBundleInstance assetBundle) : BaseAssetRequest(assetBundle), ISceneRequest
{
    private SceneAsset? scene;
    private bool sceneIsLoadedAdditive;

    public IScenePath ScenePath => scenePath;

    public void LoadScene(SceneLoadMode mode) => Scenes.Load(Prepare(mode), mode);

    public TaskHandle LoadSceneAsync(SceneLoadMode mode) => Scenes.LoadAsync(Prepare(mode), mode);

    public override void Unload()
    {
        // Only an additively loaded scene is removed, and only if one of that name is still there.
        if (sceneIsLoadedAdditive && Scenes.Named(scenePath.SceneName) is { } loaded)
        {
            Scenes.UnloadAsync(loaded);
        }

        // Reset so that a repeated Unload does not remove a scene of the same name that someone
        // else loaded.
        sceneIsLoadedAdditive = false;
        scene = null;
        base.Unload();
    }

    protected override void FillAsset(IAssetBundleInstance bundle) => scene = bundle.GetAsset<SceneAsset>(scenePath.SceneName);

    private SceneAsset Prepare(SceneLoadMode mode)
    {
        sceneIsLoadedAdditive = mode == SceneLoadMode.Additive;
        return scene ?? throw Missing(scenePath);
    }
}
