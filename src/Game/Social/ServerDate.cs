namespace Duvo.Game.Social;

/// <summary>Brings the server's dates onto the device's clock, which may be set to anything.</summary>
internal static class ServerDate
{
    /// <summary>The moment that lies as far from now as <paramref name="instant"/> lay from the server's own now.</summary>
    public static DateTime ToDevice(long instant, long serverNow) => Time.UtcNow.AddMilliseconds(instant - serverNow);
}
