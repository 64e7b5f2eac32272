using Duvo.Contracts.Rooms;

namespace Duvo.Game.Platform.Rooms;

/// <summary>The room service's wrapping millisecond clock, as estimated from pings, and whether the service still answers.</summary>
internal sealed class RoomClock
{
    private const int PingInterval = 2000;
    private const int SilenceLimit = 10_000;
    private const int Jitter = 50;

    private readonly TimeProvider clock = Time.Clock;
    private int offset;
    private int bestRoundTrip;
    private int lastPingAt;
    private int? unansweredSince;

    public int ServerTimestamp => LocalTime + offset;
    public int RoundTripTime { get; private set; }
    public bool IsPingDue => LocalTime - lastPingAt >= PingInterval;

    /// <summary>Counted from a question rather than from the last answer, so that a stall of our own is not taken for silence.</summary>
    public bool IsServerSilent => LocalTime - unansweredSince > SilenceLimit;

    private int LocalTime => (int)(long)clock.GetElapsedTime(0).TotalMilliseconds;

    public void OnConnecting() => unansweredSince = LocalTime;

    public void OnHeard() => unansweredSince = null;

    public void OnLoggedIn(int serverTime)
    {
        offset = serverTime - LocalTime;
        bestRoundTrip = SilenceLimit;
        lastPingAt = LocalTime - PingInterval;
    }

    public PingFrame NextPing()
    {
        lastPingAt = LocalTime;
        unansweredSince ??= lastPingAt;
        return new PingFrame(lastPingAt);
    }

    public void OnPong(PongFrame pong)
    {
        RoundTripTime = LocalTime - pong.ClientTime;
        bestRoundTrip = Math.Min(bestRoundTrip, RoundTripTime);

        // An answer that was held up says little about when it was given, and would make the turn timer jump.
        if (RoundTripTime <= 2 * bestRoundTrip + Jitter)
            offset = pong.ServerTime + RoundTripTime / 2 - LocalTime;
    }
}
