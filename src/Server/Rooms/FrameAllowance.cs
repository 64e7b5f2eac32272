namespace Duvo.Server.Rooms;

/// <summary>
/// The frames that a client may send: a burst at once, then a steady pace, on the server's clock. A connection has its own until it
/// takes a seat, and then spends the seat's, which outlives it: a seat taken back on a fresh socket has only what was left of it.
/// </summary>
internal sealed class FrameAllowance(long now)
{
    // An area spell makes a client report on dozens of units at once, but nothing honest keeps up this rate.
    public const double MostAtOnce = 600;
    public const double PerSecond = 30;

    private double left = MostAtOnce;
    private long heardAt = now;

    /// <summary>Takes one frame, or says that the client has sent more than it may.</summary>
    public bool TryTake(long now)
    {
        left = Math.Min(MostAtOnce, left + Math.Max(0, now - heardAt) * PerSecond / 1000) - 1;
        heardAt = now;
        return left >= 0;
    }
}
