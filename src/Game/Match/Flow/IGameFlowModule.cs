namespace Duvo.Game.Match.Flow;

/// <summary>Carries a match from the search for an opponent to its end. The room decides turns and the winner; this follows.</summary>
public interface IGameFlowModule : IBaseGameplayModule
{
    /// <summary>The intro is over and the first turn is about to be asked for.</summary>
    event Action? GameSetupComplete;

    /// <summary>The board is set and the intro is about to play.</summary>
    event Action? NewGameWillBegin;

    event Action? TurnEnd;

    /// <summary>Set from the room's start-turn event until that turn begins here.</summary>
    bool InBetweenTurns { get; set; }

    /// <summary>The room's clock is in a turn that has not begun here, so a resync may be about to undo any change to the board.</summary>
    bool IsTurnPending { get; }

    /// <summary>The statuses are acting on the start of the turn that has just begun; the command queue waits for them.</summary>
    bool IsTurnStarting { get; }

    EPreGameFlowResult PreGameFlowResult { get; }
    bool PreGameFlowComplete { get; }
    IGameStateTracker GameStateTracker { get; }

    /// <summary>How the match ended, once the room has said so; <see cref="EEndGameCondition.None"/> until then.</summary>
    EEndGameCondition EndCondition { get; }

    void BeginTurn(int turnNumber);

    void EndTurn(int turnNumber);

    /// <summary>Lets a tutorial or training match start, once its opening has been read.</summary>
    void FinalizeTutorialGameStarting();

    /// <summary>True from the end of the intro until the match is left.</summary>
    bool IsGamePlaying();

    bool IsMyTurn();

    void StartGameFlow();

    TaskHandle BeginPreGameFlow();
}
