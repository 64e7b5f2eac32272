/*
 * Loads and unloads scenes by id, with one SceneInfo per database entry holding the bundle
 * request, the scene and any change under way. Load and UnloadScene mark that change in
 * Transition, and the queries and waits read it through State. Initialize_Internal must have run
 * first, since until then the table is empty and Find throws for every id.
 */
namespace Duvo.Game.App.SceneLoading;

/// <inheritdoc cref="ISceneModule"/>
public sealed class SceneModule(AssetPath moduleConfigPath) : BaseModule<SceneModuleConfig>(moduleConfigPath), ISceneModule
{
    private Dictionary<SceneId, SceneInfo> sceneLoadState = [];

    private enum ELoadState
    {
        None,
        Loading,
        Loaded,
        Unloading,
    }

    public override string Id => nameof(ISceneModule);

    /// <summary>
    /// An unknown id gives null here and so false, whereas the methods that go through Find throw
    /// for it.
    /// </summary>
    public bool IsLoaded(SceneId id) => sceneLoadState.GetValueOrDefault(id)?.State == ELoadState.Loaded;

    public bool IsSceneLoading(SceneId id) => sceneLoadState.GetValueOrDefault(id)?.State == ELoadState.Loading;

    public TaskHandle LoadScene(SceneId id, SceneLoadMode mode) => StartTask(Load(id, mode, inBackground: false));

    public TaskHandle LoadSceneAsync(SceneId id, SceneLoadMode mode) => StartTask(Load(id, mode, inBackground: true));

    public void PreloadScene(SceneId id)
    {
        // Only a scene in state None is loaded; one that is loaded, loading or unloading is left
        // as it is.
        if (Find(id).State == ELoadState.None)
        {
            LoadSceneAsync(id, SceneLoadMode.Additive);
        }
    }

    public void SetActive(SceneId id) =>
        Scenes.Active = Find(id).Scene ?? throw new InvalidOperationException($"Scene {id} is not loaded.");

    public TaskHandle Unload(SceneId id) => StartTask(UnloadScene(id));

    public TaskHandle LoadAndWaitForScene(SceneId id) => StartTask(EnsureLoaded(id));

    protected override IEnumerator Initialize_Internal()
    {
        sceneLoadState = Config.SceneDatabase.ToDictionary(entry => entry.Id, entry => new SceneInfo(entry.Scene));
        Node.Instantiate(Config.BackgroundSafeCamera).MakePersistent();
        yield break;
    }

    private SceneInfo Find(SceneId id) =>
        sceneLoadState.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no scene {id}.");

    private IEnumerator Load(SceneId id, SceneLoadMode mode, bool inBackground)
    {
        var info = Find(id);
        info.Transition = ELoadState.Loading;
        try
        {
            // The request is kept: a scene that was needed once will be needed again.
            var request = info.Request ??= AssetBundleModule.GetScene(info.Path);
            yield return request;
            if (inBackground)
            {
                yield return request.LoadSceneAsync(mode);
            }
            else
            {
                request.LoadScene(mode);
            }

            // Stored before the mark is cleared, so that State then judges this scene and not one
            // from an earlier load.
            info.Scene = Scenes.Named(info.Path.SceneName);
        }
        finally
        {
            // Cleared even when a step above throws; a mark left at Loading would keep UnloadScene
            // and EnsureLoaded waiting forever.
            info.Transition = null;
        }
    }

    private IEnumerator UnloadScene(SceneId id)
    {
        var info = Find(id);
        // An unload asked for during a load waits for it, since before that there may be no scene
        // to unload. If the load failed, the test below finds none and nothing happens.
        yield return Wait.While(() => info.State == ELoadState.Loading);
        if (info.Scene is { IsLoaded: true } scene)
        {
            info.Transition = ELoadState.Unloading;
            yield return Scenes.UnloadAsync(scene);
            // A load begun during the unload has put its own mark here, and clearing that would
            // make the scene look idle while it still loads.
            if (info.Transition == ELoadState.Unloading)
            {
                info.Transition = null;
            }
        }
    }

    private IEnumerator EnsureLoaded(SceneId id)
    {
        var info = Find(id);
        // Waits out an unload as well as a load. A scene caught while unloading ends as None and
        // is loaded again; one caught while loading is usually Loaded by then and needs nothing
        // more.
        yield return Wait.While(() => info.Transition is not null);
        if (info.State == ELoadState.None)
        {
            yield return Load(id, SceneLoadMode.Additive, inBackground: true);
        }
    }

    private sealed class SceneInfo(ScenePath path)
    {
        public ScenePath Path => path;

        public ISceneRequest? Request { get; set; }

        public Scene? Scene { get; set; }

        /// <summary>
        /// Null while nothing is under way; any other value overrides what the scene itself
        /// reports.
        /// </summary>
        public ELoadState? Transition { get; set; }

        // Read from the scene itself, since loading another one singly unloads it behind the module's back.
        public ELoadState State => Transition ?? (Scene is { IsLoaded: true } ? ELoadState.Loaded : ELoadState.None);
    }
}
