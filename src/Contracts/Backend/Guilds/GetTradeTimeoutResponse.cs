namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/trade/timeout".</summary>
public sealed class GetTradeTimeoutResponse
{
    /// <summary>When the player may ask again, milliseconds since 1970.</summary>
    public long tradeTimeout;

    /// <summary>The server's time, milliseconds since 1970.</summary>
    public long now;
}
