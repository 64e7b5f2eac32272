namespace Duvo.Game.Match;

/// <summary>Owns the in-match modules, hands them out by interface, and takes them through the life of each match.</summary>
public static class GamePlayEngine
{
    /// <summary>The app's condition during a match.</summary>
    [Flags]
    public enum AppState
    {
        None = 1,
        HasConnection = 2,
        HasFocus = 4,
        Running = HasConnection | HasFocus,
    }

    public static TaskRunner TaskRunner => GameEngine.TaskRunner;
    public static TaskStopper TaskStopper => GameEngine.TaskStopper;

    /// <summary>True from the search for an opponent until the match is left.</summary>
    public static bool IsEnabled
    {
        get => State.IsEnabled;
        internal set => State.IsEnabled = value;
    }

    /// <summary>True from the intro until the game is over or the match is left.</summary>
    public static bool IsInGame
    {
        get => State.IsInGame;
        internal set => State.IsInGame = value;
    }

    /// <summary>True from the news that the match is over until the next one begins.</summary>
    public static bool GameIsOver
    {
        get => State.GameIsOver;
        internal set => State.GameIsOver = value;
    }

    public static bool IsResynching => State.Resync is { IsRunning: true };

    /// <summary>In the order of their creation, which is that of every call made on all of them.</summary>
    internal static IReadOnlyList<BaseGameplayModule> Modules => State.Modules;

    private static EngineState State => Host.Local<EngineState>();

    public static void Add<T>(T module) where T : class, IBaseGameplayModule
    {
        State.Registry.Add(module);
        State.Modules.Add((BaseGameplayModule)(object)module);
    }

    /// <summary>
    /// Hands a registered module out under a narrower interface too, which the rules declare for what they ask of what shows them.
    /// The module is still one module: enabled, told and disabled once, in the place it was added in.
    /// </summary>
    public static void Expose<TFace, TModule>() where TFace : class, IBaseGameplayModule where TModule : class, TFace =>
        State.Registry.Add<TFace>(State.Registry.Find<TModule>() ?? throw Missing<TModule>());

    public static T Module<T>() where T : class, IBaseGameplayModule => State.Registry.Find<T>() ?? throw Missing<T>();

    public static bool HasModule<T>() where T : class, IBaseGameplayModule => State.Registry.Contains<T>();

    private static KeyNotFoundException Missing<T>() => new($"No in-match module is registered as {typeof(T).Name}.");

    /// <summary>
    /// Creates the modules, each by <see cref="Add"/> in the order of every later call on all of them, and initialises them one
    /// after another, once in the life of the app.
    /// </summary>
    public static TaskHandle Initialize(Action createModules) => TaskRunner(InitializeModules(createModules));

    public static void BeginGameplayFlow(bool isReconnect) => Begin(MatchStart.FromMenu(isReconnect));

    public static void BeginGameplayFlow_tutorial() => Begin(MatchStart.FromTutorial());

    /// <summary>Ends the match, or the search for one, wherever it stands.</summary>
    public static void EndGameplayFlow()
    {
        GameOverEvent.Receive -= OnGameOver;
        IsEnabled = false;
        IsInGame = false;
        State.Tasks.StopAll();
        State.StateHandler?.Disable();
        State.Resync?.Stop();
        foreach (var module in Modules.Where(module => module.IsEnable))
            module.Disable();
    }

    public static void StaticRoomInfo(StaticInfoDto info)
    {
        foreach (var module in Modules)
            module.StaticInfoReceived(info);
    }

    public static void StartTurn(int turnNumber) => State.Tasks.Start(ResyncAndBeginTurn(turnNumber));

    /// <summary>Brings every module back in step with the room. Gives nothing to wait for once the game is over.</summary>
    public static TaskHandle? Resync(bool isAutoResync, bool isNewTurn)
    {
        if (GameIsOver || State.Resync is not { } process)
            return null;

        Log.Info("GamePlayEngine Resync: ");
        process.Run(isAutoResync, isNewTurn);
        return TaskRunner(WaitForResync());
    }

    public static void UpdateAppState(AppState appState)
    {
        foreach (var module in Modules)
            module.UpdateAppState(appState);
    }

    internal static void WatchAppState() => State.StateHandler?.Enable();

    private static IEnumerator InitializeModules(Action createModules)
    {
        createModules();
        State.Resync = new ResyncProcess(Modules);
        State.StateHandler = new InGameStateHandler(State.Resync);
        foreach (var module in Modules)
            yield return module.Initialize();
    }

    private static void Begin(IEnumerator start)
    {
        GameIsOver = false;
        IsEnabled = true;

        // Ahead of every module's listener, so that they all find the flag set.
        GameOverEvent.Receive -= OnGameOver;
        GameOverEvent.Receive += OnGameOver;
        State.Tasks.Start(start);
    }

    private static void OnGameOver(PlayerId winner, EEndGameCondition condition) => GameIsOver = true;

    private static IEnumerator ResyncAndBeginTurn(int turnNumber)
    {
        var flow = Module<IGameFlowModule>();
        flow.InBetweenTurns = true;
        yield return WaitForResync();
        yield return Resync(isAutoResync: true, isNewTurn: true);
        flow.BeginTurn(turnNumber);
    }

    private static IEnumerator WaitForResync()
    {
        while (IsResynching)
            yield return null;
    }

    private sealed class EngineState
    {
        public KindTable Registry { get; } = new();
        public List<BaseGameplayModule> Modules { get; } = [];
        public MatchTasks Tasks { get; } = new();
        public ResyncProcess? Resync { get; set; }
        public InGameStateHandler? StateHandler { get; set; }
        public bool IsEnabled { get; set; }
        public bool IsInGame { get; set; }
        public bool GameIsOver { get; set; }
    }
}
