namespace Duvo.Game.Backend.SpecialEvents;

/// <summary>An event's dates and the server's time when it sent them, in milliseconds since 1970.</summary>
public sealed class SpecialEvent(long startEvent, long endEvent, long now)
{
    private readonly double progressedTime = Time.PreciseRealTime;

    public bool IsInEvent => startEvent <= ServerTime && ServerTime <= endEvent;

    /// <summary>Negative once the event is over.</summary>
    public long RemainingTime => endEvent - ServerTime;

    private long ServerTime => now + (long)((Time.PreciseRealTime - progressedTime) * 1000);
}
