namespace Duvo.Server.Rooms.Matches;

/// <summary>
/// Takes a room from its first seat to its last goodbye: it forms the match step by step, hands it to a <see cref="Battle"/>,
/// and settles its result. A client remembers only the latest step, so none is sent before all have answered the one before.
/// </summary>
internal sealed class MatchLogic(Room room, MatchKind kind)
{
    private const int LongestBotWait = 30;
    private const int StepLimit = 25_000;

    // A game answers each step as soon as it has it, so once one player has, the other is not merely slow: a client takes a link
    // that is silent this long for lost.
    private const int AnswerLimit = 10_000;
    private const int ReadyLimit = 60_000;

    // A client tries for about 35 seconds to come back.
    private const int AbsenceLimit = 45_000;
    private const int RepeatInterval = 2000;
    private const int LongestAfterlife = 300_000;

    private readonly HashSet<PlayerId> answered = [];
    private readonly HashSet<Seat> untold = [];

    // Who has said that they are leaving the room: their game will not ask to come back.
    private readonly HashSet<Seat> gone = [];
    private Phase phase;
    private long phaseSince = room.Now;
    private long firstAnsweredAt;
    private long repeatedAt;
    private PlayerId[] players = [];
    private Lineup? lineup;
    private RoomSetupCommandDto? setup;
    private Battle? battle;

    private enum Phase
    {
        Waiting,
        Identifying,
        SettingUp,
        Playing,
        Over,
        Canceled,
    }

    public bool IsPlaying => phase == Phase.Playing;

    private long PhaseAge => room.Now - phaseSince;
    private bool IsStepOverdue => PhaseAge > StepLimit || (answered.Count > 0 && room.Now - firstAnsweredAt > AnswerLimit);
    private int BotWait => int.TryParse(room.Options.BotWait, out var seconds) ? Math.Clamp(seconds, 0, LongestBotWait) * 1000 : 0;

    /// <summary>
    /// When the match next has something to do of its own accord, if nobody says anything before then: the earliest moment at which
    /// <see cref="Tick"/> would change anything. Nothing that the room is told can make it later than it says without the room
    /// asking again.
    /// </summary>
    public long DueAt => phase switch
    {
        Phase.Waiting => phaseSince + BotWait,
        Phase.Identifying or Phase.SettingUp =>
            Math.Min(phaseSince + StepLimit, answered.Count > 0 ? firstAnsweredAt + AnswerLimit : long.MaxValue) + 1,
        Phase.Playing => PlayDueAt(battle!),
        _ => LingerDueAt(),
    };

    public void OnJoined()
    {
        if (room.Seats.Count == 2 || !kind.IsRanked)
            FillSeats();
    }

    public void OnRejoined(Seat seat)
    {
        gone.Remove(seat);
        battle?.OnRejoined(seat);
        TellResult(seat);
    }

    public void OnLeft(Seat seat, bool isForGood)
    {
        if (isForGood)
            gone.Add(seat);

        if (phase < Phase.Playing)
            Cancel(answered.Contains(seat.Player) ? [] : [seat]);
        else if (phase == Phase.Playing && isForGood)
            Abandon(seat);
        else
            battle?.OnLeft(seat);

        SettleIfDecided();
    }

    public void OnEvent(Seat sender, BaseCommandDto record)
    {
        switch (phase, record)
        {
            case (Phase.Identifying, SendUserInfoDto info) when info.args.owner == sender.Player && sender.Connection!.Owns(info.token):
                if (AllAnswered(sender))
                    AnnouncePlayers();
                break;
            case (Phase.SettingUp, RoomSetupCommandDto board) when Ledger.IsSound(board, players):
                // Each client numbers its own hero first, so the two boards differ and only one can be kept.
                if (sender == room.Seats[0])
                    setup = board;
                if (AllAnswered(sender))
                    SetBoard();
                break;
            case (Phase.Playing, _):
                battle!.OnEvent(sender, record);
                SettleIfDecided();
                break;
        }
    }

    public void Stage(PlayerId player, Action<Side> staging)
    {
        if (battle?.SideOf(player) is { } side)
            staging(side);
    }

    public void Tick()
    {
        switch (phase)
        {
            case Phase.Waiting when PhaseAge >= BotWait:
                FillSeats();
                break;
            case Phase.Identifying or Phase.SettingUp when IsStepOverdue:
                Cancel([.. room.Seats.Where(seat => !answered.Contains(seat.Player))]);
                break;
            case Phase.Playing:
                Play(battle!);
                break;
            case Phase.Over or Phase.Canceled:
                Linger();
                break;
        }
    }

    private bool AllAnswered(Seat sender)
    {
        var isNew = answered.Add(sender.Player);
        if (isNew && answered.Count == 1)
            firstAnsweredAt = room.Now;

        return isNew && answered.Count == room.Seats.Count;
    }

    private void Enter(Phase next, EMatchmakingStep? step = null)
    {
        phase = next;
        phaseSince = room.Now;
        answered.Clear();
        if (step is { } status)
            room.Raise(new MatchmakingCommandDto { status = status, playerIds = players });
    }

    private void FillSeats()
    {
        room.Unlist();
        players = [room.Seats[0].Player, room.Seats.ElementAtOrDefault(1)?.Player ?? PlayerId.Ai];
        Enter(Phase.Identifying, EMatchmakingStep.UsersJoined);
    }

    private void AnnouncePlayers()
    {
        lineup = room.Server.Get<MatchRoster>().LineUp(kind, room.Seats, (int)room.Now);
        room.Write(RoomProperties.StaticInfo, lineup.Room);
        foreach (var player in lineup.Players)
            room.Write(player.playerId, PlayerProperties.StaticInfo, player);

        room.Raise(new StaticInfoDto { room = lineup.Room, player = lineup.Players });
        Enter(Phase.SettingUp, EMatchmakingStep.SetupGame);
    }

    private void SetBoard()
    {
        battle = new Battle(room, kind, lineup!, setup!);
        Enter(Phase.Playing, EMatchmakingStep.GameReady);
        room.MarkUnderWay();
    }

    /// <summary>Ends a match before it began, and blames those who let it fall through.</summary>
    private void Cancel(Seat[] lapsed)
    {
        Array.ForEach(lapsed, room.Lapse);
        room.Unlist();
        Enter(Phase.Canceled, EMatchmakingStep.Canceled);
    }

    private void Play(Battle running)
    {
        if (room.Seats.FirstOrDefault(seat => !seat.IsActive && room.Now - seat.LeftAt > AbsenceLimit) is { } absent)
            Abandon(absent);
        else if (!running.HasBegun && kind.IsRanked && PhaseAge > ReadyLimit)
        {
            foreach (var seat in room.Seats.Where(seat => running.SideOf(seat.Player)?.IsReady == false))
                room.Lapse(seat);
            running.End(PlayerId.Invalid, EEndGameCondition.MatchCanceled);
        }
        else
            running.Tick();

        SettleIfDecided();
    }

    private long PlayDueAt(Battle running)
    {
        var due = running.DueAt;
        foreach (var seat in room.Seats)
        {
            if (!seat.IsActive)
                due = Math.Min(due, seat.LeftAt + AbsenceLimit + 1);
        }

        return !running.HasBegun && kind.IsRanked ? Math.Min(due, phaseSince + ReadyLimit + 1) : due;
    }

    /// <summary>When both humans have gone, nobody wins.</summary>
    private void Abandon(Seat leaver)
    {
        var stayer = players.First(player => player != leaver.Player);
        var winner = room.Seats.Any(seat => seat.Player == stayer && !seat.IsActive) ? PlayerId.Gaia : stayer;
        if (!battle!.HasBegun && battle.SideOf(leaver.Player)?.IsReady == false)
            room.Lapse(leaver);

        battle!.End(winner, battle.HasBegun ? EEndGameCondition.Disconnected : EEndGameCondition.MatchCanceled);
    }

    private void SettleIfDecided()
    {
        if (phase != Phase.Playing || battle?.Result is not { } result)
            return;

        Enter(Phase.Over);
        repeatedAt = room.Now;
        if (result.winCondition == EEndGameCondition.MatchCanceled)
            return;

        // Each seat is paid, and told if it is here, as the store takes its turn; the room's clients hear no more until then.
        var (results, name) = (room.Server.Get<MatchResults>(), room.Name);
        var settled = room.Seats.Select(seat => (seat.UserId, Outcome: battle.OutcomeOf(seat), IsTold: seat.IsActive)).ToArray();
        foreach (var seat in room.Seats.Where(seat => !seat.IsActive))
            untold.Add(seat);

        room.Store(() =>
        {
            foreach (var (userId, outcome, isTold) in settled)
            {
                results.Settle(name, outcome);
                if (isTold)
                    results.Announce(name, userId);
            }
        });
    }

    /// <summary>Only to a player who is in the room: a push waits for its reader, who would take it for a later match's result.</summary>
    private void TellResult(Seat seat)
    {
        if (seat.IsActive && untold.Remove(seat))
        {
            var (results, name, userId) = (room.Server.Get<MatchResults>(), room.Name, seat.UserId);
            room.Store(() => results.Announce(name, userId));
        }
    }

    private bool IsEmpty => room.Seats.All(seat => !seat.IsActive);

    /// <summary>
    /// How long a room whose players have all gone is kept for them: as long as a game tries to come back to learn how its match ended,
    /// if its link dropped; a room that they all walked out of is let go at once. The server's choice: what a client asks has no say.
    /// </summary>
    private int EmptyKeep => phase == Phase.Over && !room.Seats.All(gone.Contains) ? AbsenceLimit : 0;

    private long LingerDueAt()
    {
        var closing = Math.Min(phaseSince + LongestAfterlife + 1, IsEmpty ? phaseSince + EmptyKeep : long.MaxValue);
        return IsEmpty ? closing : Math.Min(closing, repeatedAt + RepeatInterval);
    }

    /// <summary>Keeps the room for whoever may still come back to learn how it ended.</summary>
    private void Linger()
    {
        var isEmpty = IsEmpty;
        if (PhaseAge > LongestAfterlife || (isEmpty && PhaseAge >= EmptyKeep))
        {
            room.Close();
        }
        else if (!isEmpty && room.Now - repeatedAt >= RepeatInterval)
        {
            repeatedAt = room.Now;
            battle?.AnnounceResult();
        }
    }
}
