namespace Duvo.Server.Rooms.Matches;

/// <summary>
/// A match on its set board. The clients simulate it; this paces the turns, decides whose events count, charges casts as the tables
/// price them, keeps the ledger from their reports and names the winner.
/// </summary>
internal sealed class Battle
{
    private const int ScriptedPassDelay = 3000;

    // How long a turn's clock waits at most for its player's client to say that the player can act: long enough for the moves of
    // the turn before to play, and too short to buy time with in a ranked match. In a training battle nobody else is waiting.
    private const int RankedReadyWait = 15_000;
    private const int TrainingReadyWait = 120_000;

    // Far more than a turn has time for, and few enough that the opponent's queue cannot be choked with them.
    private const int MostActionsInATurn = 40;

    private readonly Room room;
    private readonly MatchKind kind;
    private readonly Side[] sides;
    private readonly Ledger ledger;
    private readonly TurnClock clock;
    private readonly Pickups pickups;
    private readonly BoardReports reports;
    private readonly Spellbook spellbook;
    private long begunAt;
    private int actionsThisTurn;

    public Battle(Room room, MatchKind kind, Lineup lineup, RoomSetupCommandDto setup)
    {
        this.room = room;
        this.kind = kind;
        var rules = room.Server.Table<MatchTable>();
        ledger = new Ledger(room, setup);
        clock = new TurnClock(room, rules, isTimed: !kind.IsScripted, lineup.FirstHour);
        sides =
        [
            .. lineup.Players.OrderBy(player => player.playerId != lineup.Room.firstToPlay)
                .Select(player => new Side(room, rules, player, setup, shuffle: !kind.IsScripted)),
        ];
        pickups = new Pickups(room, rules, ledger);
        reports = new BoardReports(this, room, ledger, clock, pickups);
        spellbook = room.Server.Get<Spellbook>();
        room.Write(RoomProperties.GameOver, new GameOver { winCondition = EEndGameCondition.None });
        room.Write(RoomProperties.SetupComplete, true);
    }

    public bool HasBegun => clock.Turn >= 0;
    public GameOver? Result { get; private set; }

    /// <summary>Whose turn it is; nobody's before the first.</summary>
    public Side? Active => HasBegun ? sides[clock.Turn % 2] : null;

    private bool IsAgainstBot => room.Seats.Count == 1;

    public Side? SideOf(PlayerId player)
    {
        // Asked of every report, so it makes no delegate to ask.
        foreach (var side in sides)
        {
            if (side.Player == player)
                return side;
        }

        return null;
    }

    public Side OpponentOf(Side side) => sides[side == sides[0] ? 1 : 0];

    public MatchOutcome OutcomeOf(Seat seat) =>
        SideOf(seat.Player)!.Outcome(seat.UserId, kind.BattleType, Result!, TimeSpan.FromMilliseconds(room.Now - begunAt));

    public void OnEvent(Seat sender, BaseCommandDto record)
    {
        var own = Plays(sender, record.args.owner) ? SideOf(record.args.owner) : null;
        var acting = own == Active ? own : null;
        switch (record)
        {
            case PingCommandDto:
                // A client's keep-alive, which the room's pong has answered already.
                break;
            case PlayerReadyCommandDto when own is not null:
                own.SetReady();
                if (!HasBegun && sides.All(side => side.IsReady))
                    StartTurn();
                else if (own == Active)
                    clock.Ready();
                break;
            case PauseCommandDto pause when own is not null && own == Active && kind.BattleType == EBattleType.Training
                && pause.turnNumber == clock.Turn && Result is null:
                clock.Hold(pause.isPause);
                break;
            case EmoteDto when own is not null:
                own.Emotes++;
                room.Relay(sender, record);
                break;
            case ForfeitGameDto when own is not null:
                if (!HasBegun)
                    room.Lapse(sender);
                End(OpponentOf(own).Player, HasBegun ? EEndGameCondition.Forfeit : EEndGameCondition.MatchCanceled);
                break;
            case EndTurnCommandDto end when acting is not null && end.turnNumber == clock.Turn:
                room.Relay(sender, end);
                StartTurn();
                break;
            case MoveCommandDto move when MayAct(acting, move.entityId, move.path.Tiles):
                room.Relay(sender, move);
                break;
            case MoveAndCastCommandDto attack when MayAct(acting, attack.caster, [.. attack.path.Tiles, .. attack.targets]):
                Cast(sender, acting!, attack, attack.spellId, attack.type, declaredCost: null, attack.targets);
                break;
            case CastSpellCommandDto cast when cast.casterOwner == acting?.Player && MayAct(acting, cast.caster, cast.targets):
                Cast(sender, acting, cast, cast.spellId, cast.type, cast.manaCost, cast.targets);
                break;
            case UpdateEntityActionsDtos update when Active is { } active && Plays(sender, active.Player)
                && !reports.IsStale(sender, update):
                update.entries = [.. update.entries.Where(entry => ledger.Find(entry.id)?.owner == active.Player)];
                ledger.SetActions(update.entries);
                room.Relay(sender, update);
                break;
            default:
                reports.OnReport(sender, record);
                break;
        }
    }

    public void OnLeft(Seat seat)
    {
        reports.OnLeft(seat);

        // No human is kept waiting by it.
        if (IsAgainstBot)
            clock.Stop();
    }

    public void OnRejoined(Seat seat)
    {
        reports.OnRejoined(seat);
        if (Result is null)
            clock.Resume();
    }

    /// <summary>The earliest moment at which <see cref="Tick"/> would change anything.</summary>
    public long DueAt
    {
        get
        {
            var due = Math.Min(reports.DueAt, clock.TimeUpAt);
            if (clock.IsHeld)
                due = Math.Min(due, clock.TurnStartedAt + ReadyWait + 1);

            return IsScriptedBotsTurn ? Math.Min(due, clock.TurnStartedAt + ScriptedPassDelay + 1) : due;
        }
    }

    private int ReadyWait => kind.BattleType == EBattleType.Training ? TrainingReadyWait : RankedReadyWait;

    // The tutorial's opponent ends its first turn and then never acts again.
    private bool IsScriptedBotsTurn => kind.IsScripted && Active?.Player == PlayerId.Ai && clock.Turn >= 2;

    public void Tick()
    {
        reports.Tick();
        if (clock.IsHeld && clock.TurnAge > ReadyWait)
            clock.Ready();
        if (clock.IsTimeUp || (IsScriptedBotsTurn && clock.TurnAge > ScriptedPassDelay))
        {
            room.Raise(new EndTurnCommandDto { turnNumber = clock.Turn });
            StartTurn();
        }
    }

    public void End(PlayerId winner, EEndGameCondition condition)
    {
        if (Result is not null)
            return;

        Result = new GameOver { isOver = true, winner = winner, winCondition = condition };
        clock.Stop();
        ledger.PublishIds();
        room.Write(RoomProperties.GameOver, Result);
        AnnounceResult();
    }

    public void AnnounceResult() => room.Raise(new GameOverDto { winner = Result!.winner, winCondition = Result.winCondition });

    public void GrantActions(IEnumerable<EntityInfo> entities)
    {
        EntityActionsDto[] grants =
        [
            .. entities.Where(entity => entity.type is EEntityType.Hero or EEntityType.Hireling).Select(unit => new EntityActionsDto
            {
                id = unit.id,
                availableActions = unit.owner == Active?.Player ? EPlayerActionType.All : EPlayerActionType.None,
            }),
        ];
        ledger.SetActions(grants);
        if (grants.Length > 0)
            room.Raise(new UpdateEntityActionsDtos { entries = grants });
    }

    /// <summary>The bot is played by the human's client, which so speaks for both sides.</summary>
    public bool Plays(Seat seat, PlayerId player) => player == seat.Player || (IsAgainstBot && player == PlayerId.Ai);

    /// <summary>Whether it is the client whose commands make this turn.</summary>
    public bool IsActing(Seat seat) => Active is { } active && Plays(seat, active.Player);

    /// <summary>A cast counts only as the tables have it, and costs what they say, whatever the client declares.</summary>
    private void Cast(Seat sender, Side acting, BaseCommandDto record, SpellId spellId, ESpellType type, int? declaredCost, int[] targets)
    {
        var spell = spellbook.Find(spellId);
        var wasStaged = acting.IsStaged(spellId);
        var why = acting.Refute(spellId, type, spell, clock.Turn, clock);
        if (why is null && !wasStaged && declaredCost is { } declared && declared != spell!.Mana)
            why = $"it costs {spell.Mana} mana, not the {declared} declared";

        if (why is not null)
        {
            room.Refuse(sender, record, $"{spellId} {why}");
            return;
        }

        room.Relay(sender, record);
        acting.Pay(spellId, spell!, clock.IsNight, isTallied: record is CastSpellCommandDto);
        reports.OnCast(spell!.ManaGifts, targets.Length);
    }

    private bool MayAct(Side? acting, EntityId unit, int[] tiles) =>
        acting is not null && ledger.Find(unit)?.owner == acting.Player && ledger.AreTiles(tiles)
            && ++actionsThisTurn <= MostActionsInATurn;

    private void StartTurn()
    {
        var next = sides[(clock.Turn + 1) % 2];
        if (HasBegun && ledger.Find(next.Hero)?.tile == OpponentOf(next).Portal)
        {
            End(next.Player, EEndGameCondition.PortalRush);
            return;
        }

        if (!HasBegun)
            begunAt = room.Now;

        actionsThisTurn = 0;
        reports.OnTurnStart();
        clock.StartNextTurn(waitsForPlayer: room.Seats.Any(seat => seat.Player == next.Player));
        if (clock.Turn >= 2)
            next.AddMana(1);
        if (!kind.IsScripted)
            pickups.OnTurnStart(clock.Turn);

        ledger.PublishIds();
        GrantActions(ledger.Entities);

        // Last, because clients resync to the table as it stands at this event.
        room.Raise(new StartTurnCommandDto { turnNumber = clock.Turn });
    }
}
