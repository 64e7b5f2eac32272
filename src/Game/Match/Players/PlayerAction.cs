namespace Duvo.Game.Match.Players;

/// <summary>Hands a chosen action to a controller: who acts, what it uses up, and the command that will send its event.</summary>
public delegate void RegisterActionDelegate(EntityId entity, EPlayerActionType type, Func<QueueId> command);

/// <summary>One action of a turn, which the turn loop waits for its controller to fill.</summary>
public sealed class PlayerAction
{
    private Func<QueueId>? command;

    public bool IsComplete => command is not null;
    public EPlayerActionType ActionType { get; private set; }
    public EntityId EntityId { get; private set; } = EntityId.Invalid;

    public void SetCommand(EntityId entityId, EPlayerActionType actionType, Func<QueueId> send)
    {
        EntityId = entityId;
        ActionType = actionType;
        command = send;
    }

    public QueueId Execute() => command?.Invoke() ?? throw new InvalidOperationException("The action has not been chosen yet.");
}
