using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match;

/// <summary>Has every module read the room's table again, one resync at a time and never in the middle of a command.</summary>
internal sealed class ResyncProcess(IReadOnlyList<BaseGameplayModule> modules)
{
    private readonly ICommandModule commands = GamePlayEngine.Module<ICommandModule>();
    private readonly IGameplayProtocolModule protocol = GamePlayEngine.Module<IGameplayProtocolModule>();
    private readonly IGameFlowModule flow = GamePlayEngine.Module<IGameFlowModule>();
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private TaskHandle? task;
    private TaskHandle? moduleTask;

    public bool IsRunning { get; private set; }

    /// <summary>Replaces a running resync, unless it is for a new turn: that one gives way, and a bot match needs none.</summary>
    public void Run(bool isAutoResync, bool isNewTurn)
    {
        if (isNewTurn && (IsRunning || players.IsAiGame() || !flow.IsGamePlaying()))
        {
            Log.Info($"ResyncProcess:: Prevent resync -- isRunning: {IsRunning}, playerModule.IsAiGame(): {players.IsAiGame()}, "
                + $"!gameFlowModule.IsGamePlaying(){!flow.IsGamePlaying()}");
            return;
        }

        Stop();
        task = GamePlayEngine.TaskRunner(Resync(isAutoResync));
    }

    public void Stop()
    {
        if (IsRunning)
            Log.Info("Canceling resync");

        task?.Stop();
        moduleTask?.Stop();
        Finish(keepOutgoingBlocked: false);
    }

    private IEnumerator Resync(bool isAutoResync)
    {
        IsRunning = true;
        if (!isAutoResync || commands.HasActiveCommand)
            yield return WaitForQuiet(isAutoResync);

        while (!RoomClient.Current.InRoom || RoomClient.Current.Properties.Count == 0)
            yield return null;

        var isOver = protocol.Properties.GetRoomProperty(RoomProperties.GameOver) is { isOver: true };

        // The flow comes last, because it may begin a turn, which asks the others for actions, cards and mana.
        foreach (var module in modules.Where(module => !isOver || module == flow).OrderBy(module => module == flow))
            yield return moduleTask = module.Resync();

        // We may have missed the start of an action that the opponent is playing, and would report on a board that is wrong.
        var isOutOfStep = !isAutoResync && !isOver && !players.IsAiGame() && flow.IsGamePlaying() && !flow.IsMyTurn();
        if (isOutOfStep)
            Log.Info("Resync needs to be scheduled for our next turn");

        Finish(isOutOfStep);
    }

    /// <summary>Lets the running command finish and, in mid-turn, lets our own reports on it reach the table.</summary>
    private IEnumerator WaitForQuiet(bool isAutoResync)
    {
        if (!players.IsAiGame() && commands.HasActiveCommand)
        {
            commands.BlockOutGoingCommand = !flow.IsMyTurn();
            protocol.BlockInGoingCommand = true;
        }

        // Our turn has begun without us, perhaps only just: the other client is about to report its first effects.
        if (!isAutoResync && !players.IsAiGame() && flow.IsMyTurn() && !flow.GameStateTracker.GameState.HasFlag(EGameState.PlayerTurn))
            yield return Wait.RealSeconds(0.5f);

        do
        {
            yield return Wait.While(() => commands.HasActiveCommand);
            if (!isAutoResync)
                yield return RoomClient.Current.RoundTrip();
        }
        while (commands.HasActiveCommand);

        // From here on we report as the other client does, for instance on what a sunrise sets off.
        commands.BlockOutGoingCommand = false;
    }

    private void Finish(bool keepOutgoingBlocked)
    {
        commands.BlockOutGoingCommand = keepOutgoingBlocked;
        protocol.BlockInGoingCommand = false;
        IsRunning = false;
        task = null;
        moduleTask = null;
    }
}
