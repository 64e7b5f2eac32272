namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/shop/weeklong-event".</summary>
public sealed class WeekLongDto
{
    /// <summary>The server's time, milliseconds since 1970; may be missing.</summary>
    public long? nowTimestamp;

    /// <summary>End of the week-long event, milliseconds since 1970; missing when none runs.</summary>
    public long? endTimestamp;

    /// <summary>The device's clock minus the server's, in milliseconds. The client sets it when the reply arrives.</summary>
    public long deltaWithServerTime;

    public bool viewed;
}
