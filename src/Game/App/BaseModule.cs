namespace Duvo.Game.App;

/// <summary>What every module shares: the initialisation attempt, dependencies, tasks and the assets that it holds.</summary>
public abstract class BaseModule : IBaseModule
{
    public const long DefaultInitTimeout = 15000;

    protected readonly AssetPath? moduleConfigPath;

    private readonly List<IRequest> assetBundleRequest = [];
    private readonly List<string> depedencies = [];
    private TaskHandle? initilizationRoutine;
    private TaskHandle? ownSteps;

    protected BaseModule(AssetPath? moduleConfigPath = null)
    {
        this.moduleConfigPath = moduleConfigPath;
        AddDepedency<IAssetBundleModule>();
        if (this is not IAnalyticsModule)
        {
            AddDepedency<IAnalyticsModule>();
        }
    }

    /// <summary>The name of the interface under which the module is registered.</summary>
    public abstract string Id { get; }

    public string[] Depedencies => [.. depedencies];

    public virtual float Weight => 0;

    public virtual long InitTimeout => DefaultInitTimeout;

    public ModuleInitilizationException? InitilizationError { get; protected set; }

    public bool HasInitilizationError => InitilizationError is not null;

    public long InitBeginTime { get; private set; }

    public long InitEndTime { get; private set; }

    public bool InitComplete { get; private set; }

    public bool InitSuccess { get; private set; }

    protected static IAnalyticsModule Analytics => GameEngine.Module<IAnalyticsModule>();

    protected IAssetBundleModule AssetBundleModule { get; } = GameEngine.AssetBundleModule;

    protected TaskRunner TaskRunner { get; } = GameEngine.TaskRunner;

    protected TaskStopper TaskStopper { get; } = GameEngine.TaskStopper;

    public TaskHandle Initialize()
    {
        ResetError();
        return initilizationRoutine = StartTask(Attempt());
    }

    public virtual void ForceKillInitialize()
    {
        FailInitialization(null);
        Debug.Log($"Force killing {GetType().Name}");
        StopTask(initilizationRoutine);
        StopTask(ownSteps);
    }

    public void ResetError() => InitilizationError = null;

    public virtual void Dispose()
    {
        assetBundleRequest.ForEach(request => request.Unload());
        assetBundleRequest.Clear();
    }

    /// <summary>The module's own set-up. It fails by <see cref="FailInitialization"/> or by raising, and may then be run again.</summary>
    protected virtual IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected void FailInitialization(object? error) => InitilizationError = new(ModuleInitilizationException.FailureCode, error);

    protected void AddDepedency<T>() where T : IBaseModule
    {
        if (!depedencies.Contains(typeof(T).Name))
        {
            depedencies.Add(typeof(T).Name);
        }
    }

    protected TaskHandle StartTask(IEnumerator task) => TaskRunner(task);

    protected void StopTask(TaskHandle? task) => TaskStopper(task);

    /// <summary>Keeps the request until the module is disposed.</summary>
    protected void AddManagedRequest(IRequest request) => assetBundleRequest.Add(request);

    /// <summary>Requests an asset that the module holds for life. Yield the request, then read its asset.</summary>
    protected IAssetRequest<T> LoadManaged<T>(IAssetPath? path) where T : class
    {
        var request = AssetBundleModule.GetAsset<T>(path);
        AddManagedRequest(request);
        return request;
    }

    /// <summary>Gets the module's data from the backend. A failure is recorded as the module's error, and a success clears that.</summary>
    protected IEnumerator Fetch<T>(IDataSource address, Action<T> onReply) where T : class
    {
        var call = address.Read<T>();
        yield return call;
        if (call.Response is { } reply)
        {
            ResetError();
            onReply(reply);
        }
        else
        {
            Log.Warning($"{call.Error}");
            FailInitialization(call.Error);
        }
    }

    private protected virtual IEnumerator OwnSteps()
    {
        yield return Initialize_Internal();
    }

    private IEnumerator Attempt()
    {
        InitComplete = false;
        InitBeginTime = TimeUtil.Epoch;

        // A task of their own, so that an error in the module's steps ends them and not the attempt.
        yield return ownSteps = StartTask(OwnSteps());
        if (ownSteps.IsFaulted)
        {
            FailInitialization(ownSteps.Error);
        }

        InitEndTime = TimeUtil.Epoch;
        InitComplete = true;
        InitSuccess = !HasInitilizationError;
    }
}

/// <summary>A module with a configuration asset, which is loaded before its own set-up runs.</summary>
public abstract class BaseModule<TConfig>(AssetPath moduleConfigPath) : BaseModule(moduleConfigPath) where TConfig : class
{
    private TConfig? config;

    protected TConfig Config => config ?? throw new InvalidOperationException($"{GetType().Name} is not initialised yet.");

    private protected sealed override IEnumerator OwnSteps()
    {
        var request = LoadManaged<TConfig>(moduleConfigPath);
        yield return request;
        config = request.RequiredAsset;
        yield return Initialize_Internal();
    }
}
