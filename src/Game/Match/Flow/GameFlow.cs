namespace Duvo.Game.Match.Flow;

/// <summary>One running match: it knows who owns each turn, announces it, and keeps that turn's loop.</summary>
internal sealed class GameFlow : IDisposable
{
    private static readonly SoundId PlayersTurn = new("hud_players_turn");
    private static readonly SoundId OpponentsTurn = new("hud_opponents_turn");

    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private readonly IMatchSequences sequences = GamePlayEngine.Module<IMatchSequences>();
    private readonly GameStateTracker tracker;
    private readonly PlayerId firstToPlay;
    private TurnFlow? turn;
    private TaskHandle? turnStart;
    private bool isOver;

    public GameFlow(GameStateTracker tracker)
    {
        this.tracker = tracker;
        var room = GamePlayEngine.Module<IGameplayProtocolModule>().Properties.GetRoomProperty(RoomProperties.StaticInfo);
        firstToPlay = room?.firstToPlay ?? throw new InvalidOperationException("The room is not set up.");
        MatchAnalytics.TrackTrainingBattleReached();
    }

    /// <summary>
    /// The statuses are still acting on the new turn's start and sweeping out what has expired. Nothing else may happen on the
    /// board meanwhile: how long they take differs between the two clients, and an action in between would meet the board in
    /// another state on each.
    /// </summary>
    public bool IsTurnStarting => turnStart is { IsDone: false };

    public PlayerId GetActivePlayer(int turnNumber) => turnNumber % 2 == 0 ? firstToPlay : players.OpponentId(firstToPlay);

    /// <param name="withEffects">Whether the statuses that act at the start of a turn are still to do so.</param>
    public void BeginTurn(int turnNumber, bool withEffects)
    {
        if (isOver)
            return;

        // The end of the last turn may have been missed, and its controller must not stay live in this one.
        EndTurn();
        var player = GetActivePlayer(turnNumber);
        var statuses = GamePlayEngine.Module<IStatusModule>();
        turnStart = withEffects ? statuses.StartTurn(player, turnNumber) : null;

        // The other client has played the turn's start, but the table that we read may not show what expired yet.
        if (!withEffects)
            statuses.RemoveExpired(turnNumber);

        Announce(player == players.LocalPlayerId);
        turn = new TurnFlow(player, turnNumber, tracker, turnStart);
        turn.ExecuteTurn();

        if (GamePlayEngine.Module<IEntityModule>().GetPlayerHero(player) is { Exists: true } hero)
        {
            sequences.ToggleOptionalEvent(true);
            sequences.FocusOnTurnBegin(hero.id);
        }
    }

    public void EndTurn()
    {
        // A turn that ran out of time, or was ended by the room, is over as much as one that its player ended: nothing may go on
        // taking it for the player's while the next turn's news comes in.
        if (turn is not null)
            tracker.Set(EGameState.PlayerTurn | EGameState.OpponentTurn, false);
        turn?.Controller.EndTurn();
        Dispose();
    }

    public IEnumerator GameOver(PlayerId winner, EEndGameCondition condition)
    {
        isOver = true;
        EndTurn();
        IGameOverFlow? ending = condition switch
        {
            EEndGameCondition.KillHero => new HeroKillGameOverFlow(),
            EEndGameCondition.PortalRush => new PortalRushGameOverFlow(sequences),
            _ => null,
        };
        yield return ending is null ? Wait.Seconds(1) : ending.PlayGameOver(winner, condition);
        if (InMatch.Tutorial.IsTutorialInProgress())
            MatchAnalytics.TrackTutorial(ETutorialStepAnalytic.BeatVudevo);
    }

    /// <summary>Stops the turn loop without a word to its controller.</summary>
    public void Dispose()
    {
        turn?.Dispose();
        turn = null;
    }

    private void Announce(bool isLocal)
    {
        tracker.Set(EGameState.PlayerTurn, isLocal);
        tracker.Set(EGameState.OpponentTurn, !isLocal);
        if (MatchHud.View is not { } hud)
            return;

        if (isLocal)
            hud.StartPlayerTurn(InMatch.Tutorial.IsTutorialInProgress());
        else
            hud.StartOpponentTurn();

        GameEngine.Module<ISoundModule>().PlaySound(isLocal ? PlayersTurn : OpponentsTurn);
    }
}
