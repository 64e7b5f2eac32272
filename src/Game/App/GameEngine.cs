namespace Duvo.Game.App;

/// <summary>The app's service locator: one module per interface, and the task runner that they share.</summary>
public sealed class GameEngine : IDisposable
{
    private readonly OrderedDictionary<Type, IBaseModule> registry = [];

    // Every module under the interface it was registered with and under those it is exposed as: what the modules are asked for.
    private readonly KindTable found = new();
    private readonly Node engineObject = Node.Create(nameof(GameEngine));
    private readonly TaskRunner taskRunner = TaskHost.Instance.StartTask;
    private readonly TaskStopper taskStopper = TaskHost.Instance.StopTask;

    public GameEngine()
    {
        engineObject.MakePersistent();
        Host.Local<State>().engine = this;
    }

    public static TaskRunner TaskRunner => Current.taskRunner;

    public static TaskStopper TaskStopper => Current.taskStopper;

    /// <summary>True once every module and the match engine are ready.</summary>
    public static bool IsInitialized
    {
        get => Host.Local<State>().isInitialized;
        internal set => Host.Local<State>().isInitialized = value;
    }

    public static IAssetBundleModule AssetBundleModule => Module<IAssetBundleModule>();

    /// <summary>Every module, in the order of registration.</summary>
    public static IReadOnlyList<IBaseModule> Modules => Current.registry.Values;

    private static GameEngine Current => Host.Local<State>().engine ?? throw new InvalidOperationException("The engine is not running.");

    public static T Module<T>() where T : class, IBaseModule =>
        Current.found.Find<T>() ?? throw new KeyNotFoundException($"No module is registered as {typeof(T).Name}.");

    public static bool HasModule<T>() where T : class, IBaseModule => Host.Local<State>().engine is { } engine && engine.found.Contains<T>();

    /// <summary>Attaches a helper that needs frame hooks to a node that lives as long as the app.</summary>
    public static T AddComponent<T>() where T : Component, new() => Current.engineObject.Add<T>();

    public void Register<T>(T module) where T : class, IBaseModule
    {
        registry.Add(typeof(T), module);
        found.Add(module);
    }

    /// <summary>
    /// Hands a registered module out under a narrower interface too, which a lower layer declares for what it needs of a higher one.
    /// The module is still one module: started, listed and disposed once, under the interface it was registered with.
    /// </summary>
    public void Expose<TFace, TModule>() where TFace : class, IBaseModule where TModule : class, TFace =>
        found.Add<TFace>((TModule)registry[typeof(TModule)]);

    public void Dispose()
    {
        // Last in, first out: modules give their assets back before the module that loaded them goes.
        foreach (var module in registry.Values.Reverse())
        {
            module.Dispose();
        }

        registry.Clear();
        found.Clear();
        Host.Local<State>().engine = null;
    }

    private sealed class State
    {
        public GameEngine? engine;
        public bool isInitialized;
    }
}
