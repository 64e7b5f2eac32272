/*
 * Puts the loader supplied by AssetBundlePlugin behind the same interface as the game's other
 * modules. Requests for assets and scenes, the choice of variant and disposal go straight to the
 * wrapped module, while the start-up state is kept here. Initialize runs InitializeLoader as a
 * task, which records the times, the error and the completion flag that ModuleInitilization and
 * InitilizationKiller poll.
 */
using Duvo.Game.App.Updates;

namespace Duvo.Game.App.Modules;

/// <summary>The loader as a module. Every other module is built on it, so it cannot be a <see cref="BaseModule"/> itself.</summary>
public sealed class AssetBundleModule(IUpdateProcess updateProcess) : IAssetBundleModule
{
    private readonly Assets.IAssetBundleModule module = AssetBundlePlugin.Instance.CreateAssetBundleModule(updateProcess);
    private bool isInitialized;

    public string Id => nameof(IAssetBundleModule);

    public string[] Depedencies => [];

    /// <summary>
    /// A batch is shared only while its total stays below 1, so a weight of 1 shuts out even a
    /// module that weighs 0.
    /// </summary>
    public float Weight => 1;

    public long InitTimeout => BaseModule.DefaultInitTimeout;

    public ModuleInitilizationException? InitilizationError { get; private set; }

    public bool HasInitilizationError => InitilizationError is not null;

    public long InitBeginTime { get; private set; }

    public long InitEndTime { get; private set; }

    public bool InitComplete { get; private set; }

    public bool InitSuccess => !HasInitilizationError;

    public IEnumerable<string> VariantNames => module.VariantNames;

    public IAssetRequest<T> GetAsset<T>(IAssetPath? path) where T : class => module.GetAsset<T>(path);

    public IAssetWithSubAssetRequest<T> GetAssetWithSubAssets<T>(IAssetPath? path) where T : class => module.GetAssetWithSubAssets<T>(path);

    public ISceneRequest GetScene(IScenePath? path) => module.GetScene(path);

    public void SetVariant(string name) => module.SetVariant(name);

    /// <summary>
    /// Returns null once a load has succeeded. A failed load leaves isInitialized false, so a
    /// further call loads again.
    /// </summary>
    public TaskHandle? Initialize() => isInitialized ? null : GameEngine.TaskRunner(InitializeLoader());

    public void ForceKillInitialize() => InitilizationError = new(ModuleInitilizationException.FailureCode, null);

    public void ResetError() => InitilizationError = null;

    public void Dispose() => module.Dispose();

    private IEnumerator InitializeLoader()
    {
        InitComplete = false;
        InitBeginTime = TimeUtil.Epoch;
        var loading = module.Initialize();
        yield return loading;

        // A null handle from the loader counts as success, like a handle without an error. No
        // yield follows, so a poller sees the error, the end time and the completion flag change
        // together.
        InitilizationError = loading?.Error is { } error ? new(ModuleInitilizationException.FailureCode, error) : null;
        isInitialized = InitSuccess;
        InitEndTime = TimeUtil.Epoch;
        InitComplete = true;
    }
}
