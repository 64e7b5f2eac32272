/*
 * Carries a status from request to removal. AddStatus stacks onto a running one, clears or yields
 * to its group, or creates a new one, while expiry and the public removals meet in Remove. They
 * share the table, which is changed before the room is told, because a report is read from it. At
 * a turn start the effects react first and expired statuses go afterwards. On a resync the room's
 * records win over the local statuses.
 */
namespace Duvo.Game.Entities.Statuses;

/// <summary>Adds, stacks, expires and removes statuses, and keeps the room's record of them up to date.</summary>
public sealed class StatusModule(AssetPath configPath) : StatusHooks(configPath), IStatusModule
{
    private readonly StatusTable table = new();

    public event Action<StatusDataId, EntityId>? OnStatusAddedEvent;
    public event Action<StatusDataId, EntityId>? OnStatusRemovedEvent;

    public override string Id => nameof(IStatusModule);

    private static IPhotonProperties Room => GamePlayEngine.Module<IGameplayProtocolModule>().Properties;

    /// <summary>
    /// Stacking is tried before conflicts, because resolving a conflict would remove the running
    /// status of the same kind as a member of its own group.
    /// </summary>
    public void AddStatus(StatusInfoToAdd statusInfo)
    {
        var definition = InMatch.Databases.Status[statusInfo.statusId];
        var target = statusInfo.target;
        if (statusInfo.isResync && table.Find(target, statusInfo.statusId) is { } known)
        {
            // AddStack takes a difference: a record of 5 over a running 3 adds 2, and a record of
            // 2 takes 1 away.
            known.AddStack(statusInfo.stack - known.Stack);
            known.Retime(statusInfo.createTurn, statusInfo.duration);
        }
        else if (!TryAddStack(definition.StatusData, target) && !ResolveConflict(definition.StatusData, target))
            Create(definition, statusInfo);
    }

    public TaskHandle StartTurn(PlayerId playerId, int turnNumber) => StartTask(RunTurnStart(playerId, turnNumber));

    public void RemoveExpired(int turnNumber)
    {
        // A status made on turn 4 with a duration of 2 goes once turnNumber reaches 6. The matches
        // are copied to a list because each removal changes the table.
        foreach (var status in table.All.Where(status => status.HasDuration && status.CreateTurn + status.Duration <= turnNumber).ToList())
        {
            Log.Warning($"Removing expired status: {status.Data.StatusGroupId}");
            RemoveStatus(status.Id);
        }
    }

    public bool HasRestriction(EntityId entityId, EStatusRestriction restriction)
    {
        var statuses = table.Of(entityId);
        for (var i = 0; i < statuses.Count; i++)
        {
            if (statuses[i].HasRestriction(restriction))
                return true;
        }

        return false;
    }

    public bool HasStatus(EntityId owner, StatusDataId statusDataId) => table.Find(owner, statusDataId) is not null;

    public bool HasStatusGroup(EntityId owner, StatusGroupId statusGroupId) => table.Find(owner, statusGroupId) is not null;

    public StatusDefinition? GetActiveStatusDefinitionOfGroup(EntityId owner, StatusGroupId statusGroupId) =>
        table.Find(owner, statusGroupId) is { } status ? InMatch.Databases.Status[status.Data.Id] : null;

    public IReadOnlyList<BaseStatus> GetStatuses(EntityId owner) => table.Of(owner);

    public void RemoveAllStatusForOwner(EntityId owner)
    {
        // Each removal looks the id up again, so a status that is already gone through another's
        // disposal is skipped.
        foreach (var status in table.NewestFirst(owner))
            RemoveStatus(status.Id);
    }

    public void RemoveStatus(EntityId owner, StatusDataId statusDataId)
    {
        if (table.Find(owner, statusDataId) is { } status)
            RemoveStatus(status.Id);
    }

    public void RemoveStatus(StatusId statusId)
    {
        if (table.Find(statusId) is { } status)
            Remove(status, isReported: true);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        table.ReleaseAll();
    }

    /// <summary>
    /// The clock subscription lasts from Initialize_Internal to here, not from enable to disable.
    /// </summary>
    public override void Dispose()
    {
        InMatch.Clock.DayNightChange -= OnDayNightChange;
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        InMatch.Clock.DayNightChange += OnDayNightChange;
        yield break;
    }

    protected override IEnumerator OnEnable()
    {
        table.ReleaseAll();
        // A despawn does not go through Remove, so this handler sends no report and raises no
        // removal event.
        InMatch.Entities.SpawnListener.ListenDespawn((entity, _) => table.Release(entity));
        yield break;
    }

    protected override IEnumerator OnResync()
    {
        foreach (var entity in Room.GetRoomProperty<EntityDatabase>(RoomProperties.Entities)?.ids ?? [])
        {
            if (!InMatch.Grid.IsOnBoard(entity))
                continue;

            // Without a record the room never heard of the statuses that the unit was born with.
            if (Room.GetStatusProperty(entity) is { } records)
                Restore(entity, records);
            else if (table.NewestFirst(entity).Any())
                SendStatusesToServer(entity);
        }
        yield break;
    }

    private void Restore(EntityId entity, WireStatusInfo[] records)
    {
        // The room's record is what we are restoring: telling it of each step on the way would overwrite it with half of it.
        foreach (var stale in table.NewestFirst(entity).Where(status => records.All(record => record.definitionId != status.Data.Id)))
            Remove(stale, isReported: false);
        // A record stores only the low byte of the create turn, and the room's turn completes it:
        // 3 read at turn 260 becomes 259.
        foreach (var record in records.Where(record => record.stack != 0))
            AddStatus(StatusRecords.ToRequest(record, entity, InMatch.RoomTurn));
    }

    private void Remove(BaseStatus status, bool isReported)
    {
        // Taken out first, so that the report and the event's handlers see the table without it,
        // and an effect that asks for the same removal while disposing finds nothing.
        table.Remove(status);
        if (isReported)
            SendStatusesToServer(status.Owner);
        OnStatusRemovedEvent?.Invoke(status.Data.Id, status.Owner);
        status.Dispose();
    }

    /// <summary>Answers whether a running status absorbed the application, even if it was already at its limit.</summary>
    private bool TryAddStack(StatusData data, EntityId target)
    {
        if (!data.Stackable || !data.StatusGroupId.IsValid || table.Find(target, data.Id) is not { } running)
            return false;

        // At the limit, say 3 of 3, nothing is added or sent, but the answer is still true so that
        // AddStatus does not create a second status.
        if (data.MaxStack == StatusData.Unlimited || running.Stack < data.MaxStack)
        {
            running.AddStack(1);
            SendStatusesToServer(target);
        }
        return true;
    }

    /// <summary>Clears the new status's group on the target, or answers true when a member of it refuses to give way.</summary>
    private bool ResolveConflict(StatusData data, EntityId target)
    {
        if (!data.StatusGroupId.IsValid)
            return false;

        foreach (var rival in table.NewestFirst(target).Where(status => status.Data.StatusGroupId == data.StatusGroupId))
        {
            // A tie favours the running status: priority 2 against 2 is refused, while 3 against 2
            // replaces it.
            if (data.ConflictResolution == StatusData.EStatusConflictResolution.HigherPriority && rival.Data.Priority >= data.Priority)
                return true;
            RemoveStatus(rival.Id);
        }
        return false;
    }

    private void Create(StatusDefinition definition, StatusInfoToAdd request)
    {
        var createTurn = request.createTurn == StatusInfoToAdd.CurrentTurn ? InMatch.RoomTurn : request.createTurn;
        // Outside a resync the request's own stack and duration are ignored, and -1 is passed for
        // both.
        var (stack, duration) = request.isResync ? (request.stack, request.duration) : (-1, -1);
        var status =
            new CompositeStatus(definition, table.NextId(), request.target, request.source, createTurn, OnExpired, stack, duration);

        // Added before the report, the event and OnApply, so that the report includes the status
        // and a removal by id from an effect finds it.
        table.Add(status);
        if (!request.isResync)
            SendStatusesToServer(request.target);
        OnStatusAddedEvent?.Invoke(request.statusId, request.target);
        status.OnApply();
    }

    /// <summary>
    /// Each CompositeStatus gets this as its callback: true removes the status, false only reports
    /// its owner's list, and an id no longer in the table does nothing.
    /// </summary>
    private void OnExpired(StatusId id, bool mustBeRemoved)
    {
        if (mustBeRemoved)
        {
            Log.Info($"OnStatusExpired :: {id}");
            RemoveStatus(id);
        }
        else if (table.Find(id) is { } status)
        {
            SendStatusesToServer(status.Owner);
        }
    }

    private IEnumerator RunTurnStart(PlayerId playerId, int turnNumber)
    {
        ReportUnknownOwners();
        // The reactions finish before expiry, so a status still reacts on the turn that ends it.
        yield return RunTurnStartReactions(playerId);
        RemoveExpired(turnNumber);
    }

    /// <summary>The heroes get their passive abilities during the first resync, which may hold reports back.</summary>
    private void ReportUnknownOwners()
    {
        foreach (var owner in table.All.Select(status => status.Owner).Distinct().Where(owner => Room.GetStatusProperty(owner) is null))
            SendStatusesToServer(owner);
    }

    /// <summary>
    /// Sends the whole current list, not the change; with no statuses left it sends an empty one.
    /// </summary>
    private void SendStatusesToServer(EntityId target) =>
        GamePlayEngine.Module<ICommandModule>().GetCommand<UpdateEntityStatusEvent>()
            .SendEvent(target, [.. table.Of(target).Select(StatusRecords.ToRecord)]);
}
