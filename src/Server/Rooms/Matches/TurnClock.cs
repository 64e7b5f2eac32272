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
    public bool IsNight => step >= rules.ClockCycleLength / 2;

    private int Remaining => isRunning ? (int)(remaining - (room.Now - changedAt)) : remaining;

    /// <summary>The timer is written ahead of the step, because whoever hears of a new step asks which turn it is.</summary>
    public void StartNextTurn()
    {
        Turn++;
        turnStartedAt = room.Now;
        SetTimer(isTimed, rules.TurnTime);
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

    public void Stop() => SetTimer(running: false, Remaining);

    public void Resume() => SetTimer(isTimed && Turn >= 0, Remaining);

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
