namespace Duvo.Game.Entities.Statuses;

/// <summary>The live numbers of one status on one entity.</summary>
/// <param name="onExpired">Called with true when the status must be removed, and with false when it changed and lives on.</param>
public abstract class BaseStatus(
    StatusDefinition statusDef, StatusId id, EntityId owner, EntityId source, int createTurn, Action<StatusId, bool> onExpired)
{
    public event Action? onStackChanged;
    public event Func<IReadOnlyList<EStatusRestriction>>? GetRestrictionList;
    public event Action<int>? OnDurationModified;

    public StatusId Id => id;
    public EntityId Owner => owner;
    public EntityId Source => source;
    public int CreateTurn => createTurn;
    public StatusData Data => statusDef.StatusData;
    public int Duration { get; protected set; } = statusDef.StatusData.Duration;
    public int Stack { get; protected set; } = statusDef.StatusData.StartingStack;
    public bool HasDuration => Data.HasDuration;

    /// <summary>A reaction may outlive its status; what it then does to the status counts for nothing.</summary>
    protected bool HasEnded { get; private set; }

    public TaskHandle OnApply() => InMatch.Start(OnApply_Internal());

    /// <summary>Ends the status in play, with all that follows from its end.</summary>
    public virtual void Dispose() => HasEnded = true;

    /// <summary>Lets go of the status because its owner or the match is gone. Nothing follows from that.</summary>
    public virtual void Release() => HasEnded = true;

    public bool HasRestriction(EStatusRestriction restriction)
    {
        foreach (var provider in Delegate.EnumerateInvocationList(GetRestrictionList))
        {
            if (provider().Contains(restriction))
                return true;
        }
        return false;
    }

    public void AddStack(int add)
    {
        Stack += add;
        onStackChanged?.Invoke();
        CheckStatusExpiration();
    }

    public void AddDuration(int add)
    {
        CountDownTo(Duration + add);
        OnDurationModified?.Invoke(Duration);
        CheckStatusExpiration();
    }

    public void SetDuration(int duration)
    {
        if (CountDownTo(duration))
            onStackChanged?.Invoke();
        OnDurationModified?.Invoke(duration);
        CheckStatusExpiration();
    }

    /// <summary>Takes one turn off and answers whether the status lives on; removing it is left to the caller.</summary>
    public bool UpdateStatusDuration()
    {
        if (!HasDuration)
            return true;

        CountDownTo(Duration - 1);
        OnDurationModified?.Invoke(Duration);
        return Stack > 0;
    }

    /// <summary>Takes the room's timing at a resync: the status may have been renewed on a board that we did not see.</summary>
    public void Retime(int turn, int turns)
    {
        createTurn = turn;
        Duration = turns;
        OnDurationModified?.Invoke(turns);
    }

    public void RefreshDuration()
    {
        Stack = Data.StartingStack;
        Duration = Data.Duration;
        OnDurationModified?.Invoke(Duration);
    }

    public bool IsDone() => (HasDuration ? Duration : Stack) < 1;

    protected abstract IEnumerator OnApply_Internal();

    /// <summary>Has the room told of a change that the status survived.</summary>
    protected void ReportIfAlive()
    {
        if (!HasEnded)
            onExpired(id, false);
    }

    private void CheckStatusExpiration()
    {
        if (Stack < 1 && !HasEnded)
            onExpired(id, true);
    }

    /// <summary>A duration that runs out costs a stack and starts again; answers whether that happened.</summary>
    private bool CountDownTo(int duration)
    {
        var ranOut = HasDuration && duration <= 0;
        Duration = ranOut ? Data.Duration : duration;
        if (ranOut)
            Stack--;
        return ranOut;
    }
}
