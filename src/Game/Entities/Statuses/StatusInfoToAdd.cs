namespace Duvo.Game.Entities.Statuses;

/// <summary>A request to put a status on an entity.</summary>
public sealed class StatusInfoToAdd
{
    /// <summary>The <see cref="createTurn"/> of a status that begins now.</summary>
    public const int CurrentTurn = -1;

    public EntityId source = EntityId.Invalid;
    public EntityId target = EntityId.Invalid;
    public StatusDataId statusId = StatusDataId.Invalid;

    /// <summary>The status is rebuilt from the room's record, which then gives its duration and stack.</summary>
    public bool isResync;

    public int duration;
    public int stack;
    public int createTurn = CurrentTurn;
}
