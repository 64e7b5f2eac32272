namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/trade/{0}".</summary>
public sealed class AskCardResponse
{
    /// <summary>When the player may ask again, milliseconds since 1970.</summary>
    public long tradeTimeout;

    /// <summary>The server's time, milliseconds since 1970.</summary>
    public long now;
}
