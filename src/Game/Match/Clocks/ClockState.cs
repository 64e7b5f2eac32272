namespace Duvo.Game.Match.Clocks;

/// <inheritdoc cref="IClockState"/>
/// <param name="nightThreshold">The first step of the night, which is also the length of each phase.</param>
public sealed class ClockState(int nightThreshold) : IClockState
{
    private int fullCycle;

    public EClockCycle ClockCycle { get; private set; }
    public bool IsPaused { get; private set; } = true;
    public int RemainingTime { get; private set; }

    public bool IsDay => !IsNight;
    public bool IsNight => ClockCycle == EClockCycle.Night;
    public int NormalizedCycle => IsNight ? fullCycle - nightThreshold : fullCycle;
    public float NormalizedCycleProgress => nightThreshold > 1 ? Math.Clamp(NormalizedCycle / (nightThreshold - 1f), 0, 1) : 0;

    public void UpdateTimer(int remainingTime, bool isPaused)
    {
        RemainingTime = remainingTime;
        IsPaused = isPaused;
    }

    /// <summary>Moves to a step of the whole cycle, and tells whether the step or the phase changed.</summary>
    public bool UpdateCycle(int currentCycle)
    {
        var phase = currentCycle < nightThreshold ? EClockCycle.Day : EClockCycle.Night;
        var changed = currentCycle != fullCycle || phase != ClockCycle;
        fullCycle = currentCycle;
        ClockCycle = phase;
        return changed;
    }
}
