namespace Duvo.Game.Match.Controllers;

/// <inheritdoc cref="IPlayerController"/>
public abstract class BasePlayerController(PlayerId playerId) : IPlayerController
{
    private PlayerAction? awaited;

    public event Action? WaitingForAction;
    public event Action? ActionSelected;

    public PlayerId PlayerId => playerId;

    /// <summary>Whether the turn loop has asked for an action and not been given one.</summary>
    public bool IsAwaited => awaited is { IsComplete: false };

    public abstract EPlayerControllerType ControllerType { get; }

    protected ICommandModule Commands { get; } = GamePlayEngine.Module<ICommandModule>();
    protected IEntityModule Entities { get; } = GamePlayEngine.Module<IEntityModule>();
    protected IClockModule Clock { get; } = GamePlayEngine.Module<IClockModule>();

    public void WaitForAction(PlayerAction action)
    {
        awaited = action;
        WaitingForAction?.Invoke();
        WaitForAction_Internal();
    }

    /// <summary>Fills the awaited action. The turn loop runs the command later; a choice that comes after the turn is dropped.</summary>
    public virtual void RegisterAction(EntityId entity, EPlayerActionType type, Func<QueueId> command)
    {
        if (awaited is not { IsComplete: false })
            return;

        awaited.SetCommand(entity, type, command);
        ActionSelected?.Invoke();
        CompleteProcessTurn();
    }

    /// <summary>Ends the turn or gives the match up. The turn loop sends those events itself.</summary>
    public void RegisterAction(EPlayerActionType type) => RegisterAction(EntityId.Invalid, type, () => QueueId.Invalid);

    public virtual void GameSetupComplete()
    {
    }

    public virtual void StartTurn()
    {
    }

    public virtual void EndTurn()
    {
        awaited = null;
        CompleteProcessTurn();
    }

    public abstract void Dispose();

    protected abstract void WaitForAction_Internal();

    /// <summary>Stops taking input.</summary>
    protected abstract void CompleteProcessTurn();

    protected void ReportReady() => Commands.GetCommand<PlayerReadyEvent>().SendEvent(PlayerId);
}
