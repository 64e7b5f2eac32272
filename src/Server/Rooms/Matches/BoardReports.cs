namespace Duvo.Server.Rooms.Matches;

/// <summary>Keeps the ledger from what the clients say has happened on their boards. Either may report on anyone's units.</summary>
internal sealed class BoardReports(Battle battle, Room room, Ledger ledger, TurnClock clock, Pickups pickups)
{
    private const int LongestIdHold = 10_000;
    private const int MostStatuses = 64;

    private readonly EchoFilter echoes = new(room);
    private readonly Dictionary<(EntityId Entity, Type Kind), Seat> leaders = [];
    private readonly HashSet<Seat> rejoined = [];
    private long turnMark;

    public void OnTurnStart()
    {
        turnMark = room.MarkStream();
        rejoined.Clear();
        echoes.Clear();
        leaders.Clear();
    }

    /// <summary>
    /// Whether its sender is still replaying an earlier turn. Both clients resync to the ledger as it stood when this turn
    /// began, so nothing from before may change it. A bot match has no such resync, and a client that rejoins is up to date.
    /// </summary>
    public bool IsStale(Seat sender, BaseCommandDto report) =>
        room.Seats.Count > 1 && report.args.id < turnMark && !rejoined.Contains(sender);

    public void OnReport(Seat sender, BaseCommandDto report)
    {
        if (!IsReport(report) || IsStale(sender, report) || (StateOf(report) is { } state ? IsFollowing(sender, state) : echoes.IsEcho(sender, report)))
        {
            Tick();
            return;
        }

        switch (report)
        {
            case CreateEntityCommandDto create:
                Create(sender, create);
                break;
            case DestroyEntityCommandDto destroy:
                Destroy(sender, destroy);
                break;
            case UpdateEntityPositionDto position when ledger.AreTiles([position.tile]):
                ledger.Update(position.id, entity => (entity.tile, entity.tiles) = (position.tile, [position.tile]));
                break;
            case UpdateEntityHealthDto health:
                // A killing blow is reported below zero, while the clients' stats stop at zero; a unit that a status
                // keeps standing at zero must read the same in the ledger.
                ledger.Update(health.id, entity => entity.health = Math.Max((short)0, health.health));
                break;
            case UpdateEntityStatusesDto { statuses.Length: <= MostStatuses } running when ledger.Find(running.id) is not null:
                room.Write(running.id, RoomProperties.StatusInfo, running.statuses);
                break;
            case ChangeTimeDto change:
                clock.Shift(change.clockStep);
                break;
            case UpdateManaDto mana:
                battle.SideOf(mana.playerId)?.AddMana(mana.delta);
                break;
            case LockDeckCardDto locked:
                battle.SideOf(locked.deckOwner)?.LockCards(locked.lockCount, locked.unlockTurn, clock.Turn);
                break;
            case PickCollectableDto pick when battle.SideOf(pick.playerId) is { } side:
                pickups.OnPicked(side, pick.type, clock.IsNight);
                break;
        }

        Tick();
    }

    /// <summary>
    /// Whatever a client missed while it was away, it will never report. What it led on before it went is void, as it has started
    /// again from the ledger; what the other client leads on stays led, or the rejoiner's replay of the turn would overwrite it.
    /// </summary>
    public void OnRejoined(Seat seat)
    {
        rejoined.Add(seat);
        foreach (var (state, leader) in leaders)
        {
            if (leader == seat)
                leaders.Remove(state);
        }

        echoes.StopAwaiting(seat);
        ledger.PublishIds();
    }

    /// <summary>
    /// Every write of the id list moves the clients' id counters on. A client that has yet to replay a summon would then number
    /// the unit differently, so the list waits for its report.
    /// </summary>
    public void Tick()
    {
        if (ledger.HasUnpublishedIds && !echoes.AwaitsCreation(LongestIdHold))
            ledger.PublishIds();
    }

    /// <summary>Which unit's health, place or statuses a report states, if it is such a report.</summary>
    private static (EntityId Entity, Type Kind)? StateOf(BaseCommandDto record) => record switch
    {
        UpdateEntityHealthDto health => (health.id, typeof(UpdateEntityHealthDto)),
        UpdateEntityPositionDto position => (position.id, typeof(UpdateEntityPositionDto)),
        UpdateEntityStatusesDto statuses => (statuses.id, typeof(UpdateEntityStatusesDto)),
        _ => null,
    };

    /// <summary>
    /// Whether another client first stated this in the turn. The two clients may pass through different states on their way to
    /// the same one, so the ledger follows whichever is ahead on that unit, and the other's steps, late copies included, are
    /// ignored; unless the one ahead has dropped out. The acting client always takes the lead: the other may fall silent for
    /// the rest of the turn once a restored window has found it out of step, and would leave its last word in the ledger.
    /// </summary>
    private bool IsFollowing(Seat sender, (EntityId Entity, Type Kind) state)
    {
        var isActing = battle.Active?.Player == sender.Player;
        if (leaders.TryGetValue(state, out var leader) && leader != sender && leader.IsActive && !isActing)
            return true;

        leaders[state] = sender;
        return false;
    }

    private static bool IsReport(BaseCommandDto record) => record is CreateEntityCommandDto or DestroyEntityCommandDto
        or UpdateEntityPositionDto or UpdateEntityHealthDto or UpdateEntityStatusesDto
        or ChangeTimeDto or UpdateManaDto or LockDeckCardDto or PickCollectableDto;

    private void Create(Seat sender, CreateEntityCommandDto create)
    {
        create.entities = [.. create.entities.Where(ledger.TryAdd)];
        if (create.entities.Length == 0)
            return;

        room.Relay(sender, create);

        // A new hireling's sleep holds it back, unless something wakes it.
        battle.GrantActions(create.entities);
    }

    private void Destroy(Seat sender, DestroyEntityCommandDto destroy)
    {
        EntityInfo[] dead = [.. destroy.ids.Select(ledger.Remove).OfType<EntityInfo>()];
        if (dead.Length == 0)
            return;

        // Ahead of the game over, so that the death plays first.
        destroy.ids = [.. dead.Select(entity => entity.id)];
        room.Relay(sender, destroy);
        foreach (var entity in dead)
        {
            if (battle.SideOf(entity.owner) is not { } side)
                continue;

            if (entity.id == side.Hero)
                battle.End(battle.OpponentOf(side).Player, EEndGameCondition.KillHero);
            else if (entity.type == EEntityType.Hireling)
                battle.OpponentOf(side).HirelingsKilled++;
        }
    }
}
