namespace Duvo.Game.Match.Clocks;

/// <summary>Follows the room's turn timer and its day and night clock.</summary>
public interface IClockModule : IBaseGameplayModule
{
    /// <summary>The phase changed, or was read for the first time. Never raised in the middle of a command.</summary>
    event Action<IClockState>? DayNightChange;

    /// <summary>The step or the phase changed.</summary>
    event Action<IClockState>? ClockCycleUpdate;

    /// <summary>Raised every frame while the timer runs.</summary>
    event Action<IClockState>? ClockTimerUpdate;

    /// <summary>The remaining time has just fallen to <see cref="TimerEndingOffset"/>.</summary>
    event Action? TimerEnding;

    event Action? Paused;
    event Action? Resume;

    EClockCycle CurrentCycle { get; }
    int CurrentTurn { get; }
    IClockState EffectiveState { get; }

    /// <summary>Steps in one whole day and night.</summary>
    int FullClockLength { get; }

    /// <summary>The length of a turn as the player sees it, in milliseconds.</summary>
    int TurnTime { get; }

    /// <summary>The last milliseconds of a turn, in which no action may begin.</summary>
    int TimerEndingOffset { get; }

    /// <summary>Set from <see cref="TimerEnding"/> until the next turn.</summary>
    bool TimerLock { get; }

    /// <summary>Asks the room to move the day and night clock, once the running command is over.</summary>
    void RegisterTimeModification(PlayerId owner, int periodAmount);
}
