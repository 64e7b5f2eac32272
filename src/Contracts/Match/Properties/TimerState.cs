using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The turn clock.</summary>
[MessagePackObject]
public sealed class TimerState
{
    /// <summary>0 while the clock is paused.</summary>
    [Key(0)] public int timerState;

    /// <summary>The room's wrapping millisecond clock when this state was set.</summary>
    [Key(1)] public int stateChangedAt;

    /// <summary>Milliseconds of the turn left at <see cref="stateChangedAt"/>.</summary>
    [Key(2)] public int remainingTime;

    [Key(3)] public int turnNumber;
}
