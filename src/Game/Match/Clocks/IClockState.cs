namespace Duvo.Game.Match.Clocks;

/// <summary>Where the turn timer and the day and night clock stand.</summary>
public interface IClockState
{
    /// <summary>Also true before the room's clock has been read.</summary>
    bool IsDay { get; }

    bool IsNight { get; }
    bool IsPaused { get; }

    /// <summary>The step within the current day or night.</summary>
    int NormalizedCycle { get; }

    /// <summary>From 0 at the first step of a day or a night to 1 at its last.</summary>
    float NormalizedCycleProgress { get; }

    /// <summary>Milliseconds left in the turn; below zero when the server is late.</summary>
    int RemainingTime { get; }
}
