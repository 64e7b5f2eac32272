using Duvo.Game.Match.PreGame;
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Flow;

/// <inheritdoc cref="IGameFlowModule"/>
public sealed class GameFlowModule : BaseGameplayModule, IGameFlowModule
{
    private const int NoTurn = -1;
    private static readonly SceneId Container = new("container");
    private static readonly SceneId MainMenu = new("mainmenu");

    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private readonly ISceneModule scenes = GameEngine.Module<ISceneModule>();
    private readonly GameStateTracker tracker = new();
    private PreGameFlow? preGame;
    private MatchOpening? opening;
    private GameOverSequence? gameOver;
    private int activeTurn = NoTurn;
    private int lastEndedTurn = NoTurn;

    public new event Action? GameSetupComplete;
    public event Action? NewGameWillBegin;
    public event Action? TurnEnd;

    public bool InBetweenTurns { get; set; }
    public bool IsTurnPending => GameFlow is not null && gameOver is null && RoomTurn > activeTurn;
    public bool IsTurnStarting => GameFlow?.IsTurnStarting ?? false;
    public EPreGameFlowResult PreGameFlowResult => preGame?.Result ?? EPreGameFlowResult.None;
    public bool PreGameFlowComplete => PreGameFlowResult != EPreGameFlowResult.None;
    public IGameStateTracker GameStateTracker => tracker;
    public EEndGameCondition EndCondition => gameOver?.Condition ?? EEndGameCondition.None;

    /// <summary>The running match, from the end of its intro on.</summary>
    internal GameFlow? GameFlow { get; private set; }

    private int RoomTurn => properties.GetRoomProperty(RoomProperties.TimerState)?.turnNumber ?? NoTurn;

    public bool IsGamePlaying() => GameFlow is not null;

    public bool IsMyTurn() => GameFlow?.GetActivePlayer(RoomTurn) == players.LocalPlayerId;

    public TaskHandle BeginPreGameFlow()
    {
        preGame = new PreGameFlow();
        return preGame.Start();
    }

    public void StartGameFlow()
    {
        GamePlayEngine.IsInGame = true;
        NewGameWillBegin?.Invoke();
        opening = new MatchOpening(this);
        opening.Start();
    }

    public void FinalizeTutorialGameStarting() => opening?.OnTutorialReady();

    public void BeginTurn(int turnNumber) => BeginTurn(turnNumber, withEffects: true);

    public void EndTurn(int turnNumber)
    {
        Log.Info($"EndTurn {turnNumber}");
        if (turnNumber <= lastEndedTurn || turnNumber < activeTurn)
            return;

        lastEndedTurn = turnNumber;
        GameFlow?.EndTurn();
        TurnEnd?.Invoke();
    }

    /// <summary>Starts the game-over sequence, once in a match however often and in whichever way the news comes.</summary>
    public void GameOver(PlayerId winner, EEndGameCondition condition)
    {
        if (gameOver is not null)
            return;

        GamePlayEngine.GameIsOver = true;
        gameOver = new GameOverSequence(this, opening, winner, condition);
        tracker.Set(EGameState.GameOver, true);
        StartTask(gameOver.Play());
    }

    public override void OnDisable()
    {
        GameOverEvent.Receive -= GameOver;
        preGame?.Dispose();
        opening?.Dispose();
        gameOver?.OnMatchLeft();
        GameFlow?.Dispose();
        GameFlow = null;
        opening = null;

        Scenes.Find<MapController>()?.ToggleScene(false);
        if (scenes.IsLoaded(MainMenu))
            scenes.SetActive(MainMenu);
        if (scenes.IsLoaded(Container))
            scenes.Unload(Container);

        base.OnDisable();
    }

    /// <summary>The opening is over: the turns may begin as soon as the room hears that both players are ready.</summary>
    internal void CompleteSetup()
    {
        GameSetupComplete?.Invoke();
        GameFlow = new GameFlow(tracker);
        ReportReady();
    }

    protected override IEnumerator OnEnable()
    {
        preGame = null;
        gameOver = null;
        activeTurn = NoTurn;
        lastEndedTurn = NoTurn;
        InBetweenTurns = false;
        yield return scenes.LoadAndWaitForScene(Container);
        tracker.Reset();
        scenes.SetActive(Container);
        GameOverEvent.Receive += GameOver;
    }

    protected override IEnumerator OnResync()
    {
        if (properties.GetRoomProperty(RoomProperties.GameOver) is { isOver: true } result)
        {
            GameOver(result.winner, result.winCondition);
            yield break;
        }

        // While the stream is paused a change of turn is on its way through the queue.
        if (InBetweenTurns || RoomClient.Current.IsPaused || GameFlow is null)
            yield break;

        // The link may have dropped as we said that we were ready, and the room would wait for that for ever.
        if (RoomTurn == NoTurn)
        {
            ReportReady();
        }
        else if (RoomTurn != activeTurn)
        {
            EndTurn(RoomTurn - 1);

            // A human opponent's client has run the turn's first effects, and the table that we have just read shows them.
            BeginTurn(RoomTurn, withEffects: players.IsAiGame());
        }
    }

    private void BeginTurn(int turnNumber, bool withEffects)
    {
        InBetweenTurns = false;
        var isNew = turnNumber > activeTurn;
        Log.Info($"BeginTurn {turnNumber}{(isNew ? "" : " Ignored")}");
        if (!isNew || GameFlow is null)
            return;

        activeTurn = turnNumber;
        opening?.RemoveWaitingForOpponentPopup();
        GameFlow.BeginTurn(turnNumber, withEffects);
    }

    private void ReportReady()
    {
        foreach (var controller in players.AllControllers)
            controller.GameSetupComplete();
    }
}
