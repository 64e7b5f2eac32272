using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Flow;

/// <summary>
/// One turn: asks its player's controller for one action at a time and sees each through the command queue.
/// A controller that never answers, as a remote player's does not, leaves it waiting until the turn is ended from outside.
/// </summary>
internal sealed class TurnFlow(PlayerId player, int turnNumber, GameStateTracker tracker, TaskHandle? turnStart) : IDisposable
{
    private const float IdlePollSeconds = 0.25f;

    private readonly ICommandModule commands = GamePlayEngine.Module<ICommandModule>();
    private readonly IClockModule clock = GamePlayEngine.Module<IClockModule>();
    private TaskHandle? loop;

    public IPlayerController Controller { get; } = GamePlayEngine.Module<IPlayerModule>().GetController(player);

    public void ExecuteTurn()
    {
        GamePlayEngine.Module<ITrapModule>().StartTurn(player);
        Controller.StartTurn();
        loop = GamePlayEngine.TaskRunner(PlayTurn());
    }

    public void Dispose()
    {
        loop?.Stop();
        tracker.Set(EGameState.ExecutingAction, false);
    }

    private IEnumerator PlayTurn()
    {
        if (turnStart is { IsDone: false })
            yield return turnStart;

        // The moves that ended the turn before have played and what this turn brings has been said: only now can the player act, and
        // only now does the room start the turn's clock.
        if (player == GamePlayEngine.Module<IPlayerModule>().LocalPlayerId)
        {
            yield return InMatch.Tutorial.NotifyTutorialEvent(ETutorialEvent.PlayerBeginTurn);
            commands.GetCommand<PlayerReadyEvent>().SendEvent(player);
        }

        while (!clock.TimerLock)
        {
            var action = new PlayerAction();
            Controller.WaitForAction(action);
            yield return Wait.Until(() => action.IsComplete);
            if (action.ActionType is EPlayerActionType.EndTurn or EPlayerActionType.Forfeit)
            {
                yield return Finish(action.ActionType);
                yield break;
            }

            yield return Execute(action);
        }

        yield return Finish(EPlayerActionType.EndTurn);
    }

    private IEnumerator Execute(PlayerAction action)
    {
        tracker.Set(EGameState.ExecutingAction, true);
        GamePlayEngine.Module<IGameActionModule>().RegisterAction(action.EntityId, action.ActionType);
        yield return commands.WaitForCommandComplete(action.Execute());
        yield return WaitForIdleQueue();

        // The action may have asked for mana, a card or a new time of day, and the next must not begin without the answer.
        yield return null;
        yield return RoomClient.Current.RoundTrip();
        yield return WaitForIdleQueue();

        // Only now: the HUD wakes with this flag, and a tap would be lost until the controller listens again.
        tracker.Set(EGameState.ExecutingAction, false);
    }

    private IEnumerator Finish(EPlayerActionType how)
    {
        tracker.Set(EGameState.PlayerTurn | EGameState.OpponentTurn, false);
        if (how == EPlayerActionType.Forfeit)
        {
            commands.GetCommand<ForfeitGameEvent>().SendEvent(player);
            yield break;
        }

        // This turn's own number, not the clock's: that may have moved on, and we would end the next turn as well.
        yield return WaitForIdleQueue();
        commands.GetCommand<EndTurnEvent>().SendEvent(player, turnNumber);
    }

    private IEnumerator WaitForIdleQueue()
    {
        while (commands.HasActiveCommand || GamePlayEngine.IsResynching)
            yield return Wait.Seconds(IdlePollSeconds);
    }
}
