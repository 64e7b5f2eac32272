namespace Duvo.Game.Match;

/// <summary>
/// An in-match module. It is made and initialised once and then serves every match: whatever belongs to one match is set up in
/// <see cref="OnEnable"/> or <see cref="OnGameSetupComplete"/> and released in <see cref="OnDisable"/>.
/// </summary>
public abstract class BaseGameplayModule(AssetPath? moduleConfigPath = null) : BaseModule(moduleConfigPath), IBaseGameplayModule
{
    private readonly MatchTasks hooks = new();

    public override string Id => $"I{GetType().Name}";
    public GamePlayEngine.AppState AppState { get; private set; }
    public bool IsEnable { get; private set; }

    public TaskHandle Enable()
    {
        IsEnable = true;
        return hooks.Start(OnEnable());
    }

    public TaskHandle GameSetupComplete() => hooks.Start(OnGameSetupComplete());

    public TaskHandle Resync() => hooks.Start(OnResync());

    /// <summary>Stops whichever hook is still running, so that it cannot set up what is about to be released.</summary>
    public void Disable()
    {
        hooks.StopAll();
        OnDisable();
        IsEnable = false;
    }

    public void UpdateAppState(GamePlayEngine.AppState appState) => AppState = appState;

    public virtual void StaticInfoReceived(StaticInfoDto info)
    {
    }

    public virtual void OnDisable() => IsEnable = false;

    protected override IEnumerator Initialize_Internal() => Nothing();

    /// <summary>The search for an opponent is about to begin: there is no room yet.</summary>
    protected virtual IEnumerator OnEnable() => Nothing();

    /// <summary>The room is set up and the map loaded, but no entity exists until the first resync.</summary>
    protected virtual IEnumerator OnGameSetupComplete() => Nothing();

    /// <summary>Reads the room's table again: at the start, after a reconnection, and between humans at every turn.</summary>
    protected virtual IEnumerator OnResync() => Nothing();

    private static IEnumerator Nothing()
    {
        yield break;
    }
}

/// <summary>An in-match module with a configuration asset, which is loaded before its own set-up runs.</summary>
public abstract class BaseGameplayModule<TConfig>(AssetPath moduleConfigPath) : BaseGameplayModule(moduleConfigPath) where TConfig : class
{
    private TConfig? config;

    public TConfig Config => config ?? throw new InvalidOperationException($"{GetType().Name} is not initialised yet.");

    private protected sealed override IEnumerator OwnSteps()
    {
        var request = LoadManaged<TConfig>(moduleConfigPath);
        yield return request;
        config = request.RequiredAsset;
        yield return Initialize_Internal();
    }
}
