namespace Duvo.Server.Rooms.Matches;

/// <summary>
/// Keeps the ledger from what the clients say has happened on their boards. A report counts only where its sender could have caused
/// it: the acting client speaks for whatever its commands touch, and the other only for its own side. What the ledger's own rules
/// refute (mana that nothing gave, a hero killed at full health, a pick-up that is not on the board) is refused and logged.
/// </summary>
internal sealed class BoardReports(Battle battle, Room room, Ledger ledger, TurnClock clock, Pickups pickups)
{
    private const int LongestIdHold = 10_000;
    private const int MostStatuses = 64;
    private const int MostManaClaims = 256;

    private readonly EchoFilter echoes = new(room);
    private readonly Dictionary<(EntityId Entity, Type Kind), Seat> leaders = [];
    private readonly HashSet<Seat> rejoined = [];

    // Who has been away in this turn, and so may have lost what it said or missed what bears it out.
    private readonly HashSet<Seat> away = [];
    private readonly List<ManaClaim> manaClaims = [];
    private readonly List<(Seat Sender, EntityId Hero)> unprovenKills = [];
    private readonly List<(Seat Sender, UpdateManaDto Mana)> unprovenCopies = [];

    // What the waiting client said of the acting side's units, which counts only if the acting client turns out to have missed it.
    private readonly Dictionary<(EntityId Entity, Type Kind), (Seat Sender, BaseCommandDto Report)> unheard = [];
    private long turnMark;

    /// <remarks>
    /// What nothing bore out by the end of the turn is refused; but where a client was away in the turn, what would have borne it
    /// out may have been lost with its link, so it is only dropped.
    /// </remarks>
    public void OnTurnStart()
    {
        var wasAway = away.Count > 0 || rejoined.Count > 0;
        foreach (var (sender, hero) in unprovenKills)
        {
            if (ledger.Find(hero) is { health: > 0 } alive)
                Reject(sender, new DestroyEntityCommandDto { ids = [hero] }, $"the ledger holds that hero at {alive.health} health", wasAway);
        }

        unprovenKills.Clear();
        foreach (var (sender, mana) in unprovenCopies.Where(copy => !manaClaims.Exists(claim => claim.Fits(copy.Mana, battle))))
        {
            var why = $"nothing gave player {mana.playerId.Id} {mana.delta:+0;-0} mana, nor was it this client's to say";
            Reject(sender, mana, why, wasAway);
        }

        unprovenCopies.Clear();
        away.Clear();
        away.UnionWith(room.Seats.Where(seat => !seat.IsActive));

        // A client may still be applying the last cast when it hears of the new turn, and then reports its mana in this one.
        manaClaims.RemoveAll(claim => claim.Turn < clock.Turn);
        turnMark = room.MarkStream();
        rejoined.Clear();
        echoes.Clear();
        leaders.Clear();
        unheard.Clear();
    }

    /// <summary>
    /// Whether its sender is still replaying an earlier turn. Both clients resync to the ledger as it stood when this turn
    /// began, so nothing from before may change it. A bot match has no such resync, and a client that rejoins is up to date.
    /// </summary>
    public bool IsStale(Seat sender, BaseCommandDto report) =>
        room.Seats.Count > 1 && report.args.id < turnMark && !rejoined.Contains(sender);

    /// <summary>Lets the mana that a spell's effects give or take be reported, once for each effect on each target.</summary>
    public void OnCast(int[] gifts, int targets, Side? target = null)
    {
        for (var each = 0; each < Math.Max(1, targets); each++)
        {
            foreach (var gift in gifts)
            {
                if (manaClaims.Count < MostManaClaims)
                    manaClaims.Add(new ManaClaim(target, gift, clock.Turn));
            }
        }
    }

    public void OnReport(Seat sender, BaseCommandDto report)
    {
        // What a client says while it replays the last turn is late, not false.
        var isLate = IsStale(sender, report);
        if (!isLate && IsReport(report))
            Count(sender, report);
        else if (!isLate)
            room.Drop(sender, $"dropped its {GameEventCode.Get(report.GetType()).DebugName}, which is not its to send now");

        Tick();
    }

    /// <summary>
    /// Whatever a client missed while it was away, it will never report. What it led on before it went is void, as it has started
    /// again from the ledger; what the other client leads on stays led, or the rejoiner's replay of the turn would overwrite it.
    /// </summary>
    public void OnLeft(Seat seat) => away.Add(seat);

    /// <remarks>
    /// An acting client that comes back will never report what befell its units while it was away, so the other's word on them
    /// counts now, where it has not spoken since.
    /// </remarks>
    public void OnRejoined(Seat seat)
    {
        rejoined.Add(seat);
        foreach (var (state, leader) in leaders)
        {
            if (leader == seat)
                leaders.Remove(state);
        }

        if (battle.IsActing(seat))
        {
            foreach (var (state, (sender, report)) in unheard.Where(state => !leaders.ContainsKey(state.Key)))
            {
                leaders[state] = sender;
                Apply(report, sender);
            }
        }

        unheard.Clear();
        pickups.OnRejoined();
        echoes.StopAwaiting(seat);
        ledger.PublishIds();
    }

    private void Count(Seat sender, BaseCommandDto report)
    {
        switch (report)
        {
            case UpdateManaDto mana:
                OnMana(sender, mana);
                return;
            case DestroyEntityCommandDto destroy:
                Destroy(sender, destroy);
                return;
            case ChangeTimeDto when !battle.IsActing(sender):
            case PickCollectableDto pick when !Speaks(sender, pick.playerId):
            case LockDeckCardDto locked when !Speaks(sender, locked.deckOwner):
                return;
        }

        if (StateOf(report) is { } state)
        {
            if (ledger.Find(state.Entity) is not { } unit)
                return;

            if (!Speaks(sender, unit.owner))
            {
                if (!leaders.ContainsKey(state))
                    unheard[state] = (sender, report);

                return;
            }

            unheard.Remove(state);
            if (IsFollowing(sender, state))
                return;
        }
        else if (echoes.IsEcho(sender, report))
        {
            return;
        }

        if (report is CreateEntityCommandDto create)
            Create(sender, create);
        else
            Apply(report, sender);
    }

    private void Apply(BaseCommandDto report, Seat sender)
    {
        switch (report)
        {
            case UpdateEntityPositionDto position when ledger.AreTiles([position.tile]):
                ledger.Update(position.id, entity => (entity.tile, entity.tiles) = (position.tile, [position.tile]));
                break;
            case UpdateEntityHealthDto health:
                // A killing blow is reported below zero, while the clients' stats stop at zero; a unit that a status
                // keeps standing at zero must read the same in the ledger.
                ledger.Update(health.id, entity => entity.health = Math.Max((short)0, health.health));
                break;
            case UpdateEntityStatusesDto { statuses.Length: <= MostStatuses } running:
                room.Write(running.id, RoomProperties.StatusInfo, running.statuses);
                break;
            case ChangeTimeDto change:
                clock.Shift(change.clockStep);
                break;
            case LockDeckCardDto locked:
                battle.SideOf(locked.deckOwner)?.LockCards(locked.lockCount, locked.unlockTurn, clock.Turn);
                break;
            case PickCollectableDto pick when battle.SideOf(pick.playerId) is { } side:
                switch (pickups.OnPicked(side, pick.type, clock))
                {
                    case Pickups.Take.Taken:
                        OnCast(room.Server.Get<Spellbook>().ManaGiftsOf(pick.type), 1, side);
                        break;
                    case Pickups.Take.Nothing:
                        room.Refuse(sender, pick, $"no {pick.type} lies on the board");
                        break;
                }

                break;
        }
    }

    /// <summary>
    /// Mana changes by the turn's refill, by what casts cost, and by what the effects of a spell or pick-up give or take: a report
    /// must match one of those, and each counts once. The other client's copy of one is no fault, whether or not it was counted.
    /// </summary>
    private void OnMana(Seat sender, UpdateManaDto mana)
    {
        if (battle.SideOf(mana.playerId) is not { } side)
        {
            room.Refuse(sender, mana, $"there is no player {mana.playerId.Id}");
            return;
        }

        // A client that is ahead of the acting one may copy a gift before the report that allows it: it has the turn to be proved.
        if (!Speaks(sender, side.Player))
        {
            if (!manaClaims.Exists(claim => claim.Fits(mana, battle)) && unprovenCopies.Count < MostManaClaims)
                unprovenCopies.Add((sender, mana));
        }
        else if (!echoes.IsEcho(sender, mana))
        {
            if (manaClaims.Find(claim => claim.Fits(mana, battle) && claim.TakenBy is null) is { } claim)
            {
                claim.TakenBy = sender;
                side.AddMana(mana.delta);
            }
            else if (!manaClaims.Exists(claim => claim.Fits(mana, battle) && claim.TakenBy != sender))
            {
                room.Refuse(sender, mana, $"nothing gave player {side.Player.Id} {mana.delta:+0;-0} mana");
            }
        }
    }

    private void Reject(Seat sender, BaseCommandDto record, string why, bool mayBeLost)
    {
        if (mayBeLost)
            room.Drop(sender, $"dropped its {GameEventCode.Get(record.GetType()).DebugName}, as a client was away: {why}");
        else
            room.Refuse(sender, record, why);
    }

    /// <summary>Whether the sender could have caused a change to what that player owns.</summary>
    private bool Speaks(Seat sender, PlayerId owner) => battle.IsActing(sender) || battle.Plays(sender, owner);

    /// <summary>
    /// Every write of the id list moves the clients' id counters on. A client that has yet to replay a summon would then number
    /// the unit differently, so the list waits for its report.
    /// </summary>
    public void Tick()
    {
        if (ledger.HasUnpublishedIds && !echoes.AwaitsCreation(LongestIdHold))
            ledger.PublishIds();
    }

    /// <summary>The earliest moment at which <see cref="Tick"/> would publish the id list.</summary>
    public long DueAt => ledger.HasUnpublishedIds ? echoes.CreationsAwaitedUntil(LongestIdHold) : long.MaxValue;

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

    /// <summary>
    /// A hero dies only at zero health in the ledger. A client that is ahead of the one that leads on the hero may say so first; its
    /// word waits for the turn's end, by which the ledger must have caught up with it.
    /// </summary>
    private void Destroy(Seat sender, DestroyEntityCommandDto destroy)
    {
        EntityInfo[] named = [.. destroy.ids.Select(ledger.Find).OfType<EntityInfo>()];
        foreach (var hero in named.Where(entity => IsHero(entity) && entity.health > 0))
        {
            // A client that has come back may have lost the blow that it reported before it went.
            if (rejoined.Contains(sender) && Speaks(sender, hero.owner))
                ledger.Update(hero.id, entity => entity.health = 0);
            else
                unprovenKills.Add((sender, hero.id));
        }

        // Both clients report each death, and the second finds nothing left to remove.
        if (named.Any(entity => !Speaks(sender, entity.owner)))
            return;

        EntityInfo[] dead = [.. named.Where(entity => !IsHero(entity) || entity.health <= 0).Select(entity => ledger.Remove(entity.id)!)];
        if (dead.Length == 0)
            return;

        // Ahead of the game over, so that the death plays first.
        destroy.ids = [.. dead.Select(entity => entity.id)];
        room.Relay(sender, destroy);
        foreach (var entity in dead)
        {
            pickups.OnRemoved(entity);
            if (battle.SideOf(entity.owner) is not { } side)
                continue;

            if (entity.id == side.Hero)
                battle.End(battle.OpponentOf(side).Player, EEndGameCondition.KillHero);
            else if (entity.type == EEntityType.Hireling)
                battle.OpponentOf(side).HirelingsKilled++;
        }
    }

    private bool IsHero(EntityInfo entity) => battle.SideOf(entity.owner)?.Hero == entity.id;

    /// <summary>Mana that something this turn gives or takes, for a player or for whoever owns what it reached.</summary>
    private sealed record ManaClaim(Side? For, int Delta, int Turn)
    {
        /// <summary>
        /// Who reported the mana. The echo filter misses a copy that came while a client was away, so it is told apart here.
        /// </summary>
        public Seat? TakenBy { get; set; }

        public bool Fits(UpdateManaDto mana, Battle battle) =>
            Delta == mana.delta && (For is null || For == battle.SideOf(mana.playerId));
    }
}
