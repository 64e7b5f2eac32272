namespace Duvo.Server.Rooms.Matches;

/// <summary>The turn timer and the day and night clock of a room.</summary>
internal sealed class TurnClock
{
    private readonly Room room;
    private readonly MatchTable rules;
    private readonly bool isTimed;
    private long turnStartedAt;
    private long changedAt;
    private int remaining;
    private bool isRunning;
    private int step;

    // A turn's clock waits for its player to be able to act; and, in a training battle, stands still while its player reads a lesson.
    private bool isHeld;
    private bool isReading;

    // The phases that this turn has seen, which a cast may have been made in: a client hears of a shift a little after it.
    private bool wasDay;
    private bool wasNight;

    /// <param name="firstHour">Where the clock stands at the first turn, in turns from dawn.</param>
    public TurnClock(Room room, MatchTable rules, bool isTimed, int firstHour = 0)
    {
        this.room = room;
        this.rules = rules;
        this.isTimed = isTimed;
        SetTimer(running: false, rules.TurnTime);
        Shift(firstHour);
    }

    /// <summary>-1 before the first turn, so that no client's early resync takes that turn for begun.</summary>
    public int Turn { get; private set; } = -1;

    public long TurnStartedAt => turnStartedAt;
    public long TurnAge => room.Now - turnStartedAt;
    public bool IsTimeUp => isRunning && Remaining <= 0;

    /// <summary>When the running turn's time is up; never while the timer stands still.</summary>
    public long TimeUpAt => isRunning ? changedAt + remaining : long.MaxValue;

    /// <summary>The turn has begun, but its clock waits until its player can act.</summary>
    public bool IsHeld => isHeld;
    public bool IsNight => step >= rules.ClockCycleLength / 2;

    private int Remaining => isRunning ? (int)(remaining - (room.Now - changedAt)) : remaining;

    /// <summary>The timer is written ahead of the step, because whoever hears of a new step asks which turn it is.</summary>
    /// <param name="waitsForPlayer">
    /// The clock stands still until <see cref="Ready"/>: the player's client first plays the moves that ended the turn before, and
    /// says what the turn brings.
    /// </param>
    public void StartNextTurn(bool waitsForPlayer)
    {
        Turn++;
        turnStartedAt = room.Now;
        isHeld = isTimed && waitsForPlayer;
        isReading = false;
        SetTimer(isTimed && !isHeld, rules.TurnTime);
        (wasDay, wasNight) = (false, false);
        if (Turn > 0)
            Shift(1);
        else
            NotePhase();
    }

    /// <summary>Whether this turn has been in the cycle.</summary>
    public bool HasBeen(CastCycle cycle) => cycle switch
    {
        CastCycle.Day => wasDay,
        CastCycle.Night => wasNight,
        _ => true,
    };

    public void Shift(int steps)
    {
        var length = rules.ClockCycleLength;
        step = (step + steps % length + length) % length;
        room.Write(RoomProperties.ClockCycle, new WireDayNightCycle { currentCycle = Math.Max(0, Turn) % length, effectiveCycle = step });
        NotePhase();
    }

    private void NotePhase() => (wasDay, wasNight) = (wasDay || !IsNight, wasNight || IsNight);

    /// <summary>The turn's player can act: a held clock starts. A running one goes on as it was: a turn never gets time back.</summary>
    public void Ready()
    {
        if (!isHeld)
            return;

        isHeld = false;
        SetTimer(isTimed && !isReading, Remaining);
    }

    /// <summary>
    /// A lesson is up, or has gone: the clock stands where it is while the player reads, and then runs on from there. It never
    /// goes back up, so the time that the player sees only ever falls within a turn.
    /// </summary>
    public void Hold(bool reading)
    {
        if (isReading == reading)
            return;

        isReading = reading;
        if (!isHeld && isTimed && Turn >= 0)
            SetTimer(!reading, Remaining);
    }

    public void Stop() => SetTimer(running: false, Remaining);

    public void Resume() => SetTimer(isTimed && Turn >= 0 && !isHeld && !isReading, Remaining);

    private void SetTimer(bool running, int milliseconds)
    {
        (isRunning, remaining, changedAt) = (running, milliseconds, room.Now);
        room.Write(RoomProperties.TimerState, new TimerState
        {
            timerState = running ? 1 : 0,
            stateChangedAt = (int)changedAt,
            remainingTime = remaining,
            turnNumber = Turn,
        });
    }
}
