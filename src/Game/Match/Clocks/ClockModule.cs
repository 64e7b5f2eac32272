using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Clocks;

/// <inheritdoc cref="IClockModule"/>
public sealed class ClockModule : BaseGameplayModule, IClockModule
{
    private readonly IPhotonProperties properties = GamePlayEngine.Module<IGameplayProtocolModule>().Properties;
    private readonly ICommandModule commands = GamePlayEngine.Module<ICommandModule>();
    private readonly RoomClient room = RoomClient.Current;
    private readonly MatchTasks tasks = new();
    private ClockState state = new(0);
    private TimerState timer = new();
    private TaskHandle? ticking;
    private int resyncedTurn;

    public event Action<IClockState>? DayNightChange;
    public event Action<IClockState>? ClockCycleUpdate;
    public event Action<IClockState>? ClockTimerUpdate;
    public event Action? TimerEnding;
    public event Action? Paused;
    public event Action? Resume;

    public EClockCycle CurrentCycle => state.ClockCycle;
    public int CurrentTurn => timer.turnNumber;
    public IClockState EffectiveState => state;
    public int FullClockLength { get; private set; }
    public int TurnTime { get; private set; }
    public int TimerEndingOffset => 3999;
    public bool TimerLock { get; private set; }

    public void RegisterTimeModification(PlayerId owner, int periodAmount) =>
        tasks.Start(BetweenCommands(() => commands.GetCommand<ChangeTimeEvent>().SendEvent(owner, periodAmount)));

    public override void OnDisable()
    {
        GameOverEvent.Receive -= OnGameOver;
        tasks.StopAll();
        state = new ClockState(0);
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        GameOverEvent.Receive += OnGameOver;
        timer = new TimerState();
        TimerLock = false;
        yield break;
    }

    protected override IEnumerator OnGameSetupComplete()
    {
        var info = properties.GetRoomProperty(RoomProperties.StaticInfo) ?? throw new InvalidOperationException("The room is not set up.");
        FullClockLength = info.clockCycleLength;
        TurnTime = info.turnTime - TimerEndingOffset;
        state = new ClockState(FullClockLength / 2);
        properties.AddRoomPropertyListener(RoomProperties.ClockCycle, OnCycleChanged);
        properties.AddRoomPropertyListener(RoomProperties.TimerState, OnServerTimeUpdate);
        yield return OnResync();
        ticking = tasks.Start(ClockUpdate());
    }

    protected override IEnumerator OnResync()
    {
        // The timer first: whoever hears of the new step may ask which turn it is.
        OnServerTimeUpdate();
        resyncedTurn = CurrentTurn;
        DelayedClockUpdate();
        yield break;
    }

    private void OnGameOver(PlayerId winner, EEndGameCondition condition) => ticking?.Stop();

    private void OnServerTimeUpdate()
    {
        var latest = properties.GetRoomProperty(RoomProperties.TimerState) ?? timer;
        if (latest.turnNumber != CurrentTurn)
            TimerLock = false;

        timer = latest;
        var wasPaused = state.IsPaused;
        state.UpdateTimer(timer.remainingTime, isPaused: timer.timerState == 0);
        ClockTimerUpdate?.Invoke(state);
        if (state.IsPaused != wasPaused)
            (state.IsPaused ? Paused : Resume)?.Invoke();
    }

    private IEnumerator ClockUpdate()
    {
        while (true)
        {
            if (!state.IsPaused)
                Tick();

            yield return null;
        }
    }

    private void Tick()
    {
        // The room's clock wraps, and so does this subtraction.
        var elapsed = unchecked(room.ServerTimestamp - timer.stateChangedAt);
        var previous = state.RemainingTime;
        state.UpdateTimer(timer.remainingTime - elapsed, isPaused: false);
        if (previous > TimerEndingOffset && state.RemainingTime <= TimerEndingOffset)
        {
            TimerLock = true;
            TimerEnding?.Invoke();
        }

        ClockTimerUpdate?.Invoke(state);
    }

    /// <summary>Between humans a new turn's step waits for that turn's resync, which would undo what dawn or dusk sets off.</summary>
    private void OnCycleChanged()
    {
        if (CurrentTurn == resyncedTurn || GamePlayEngine.Module<IPlayerModule>().IsAiGame())
            tasks.Start(ReadCycleOutsideResync());
    }

    /// <summary>
    /// A resync that is under way reads the step itself, once the statuses are back from the table. Read before that, in a
    /// rejoin that waits for our last command, dawn or dusk would be set off and then undone by the table, which does not hold
    /// its reports yet.
    /// </summary>
    private IEnumerator ReadCycleOutsideResync()
    {
        while (commands.HasActiveCommand || GamePlayEngine.IsResynching)
            yield return null;

        ReadCycle();
    }

    private void DelayedClockUpdate() => tasks.Start(BetweenCommands(ReadCycle));

    private void ReadCycle()
    {
        var phase = state.ClockCycle;
        if (properties.GetRoomProperty(RoomProperties.ClockCycle) is not { } cycle || !state.UpdateCycle(cycle.effectiveCycle))
            return;

        if (state.ClockCycle != phase)
            DayNightChange?.Invoke(state);

        ClockCycleUpdate?.Invoke(state);
    }

    /// <summary>Stats and spells depend on the phase, so it must not change halfway through a command.</summary>
    private IEnumerator BetweenCommands(Action action)
    {
        while (commands.HasActiveCommand)
            yield return null;

        action();
    }
}
