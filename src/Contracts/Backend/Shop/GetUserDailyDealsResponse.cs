namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/shop/dailydeals".</summary>
public sealed class GetUserDailyDealsResponse
{
    public DailyDealDto[] dailyDeals = null!;

    /// <summary>When the deals change, seconds since 1970.</summary>
    public long dailyDealsExpiration;

    /// <summary>The server's time in seconds since 1970.</summary>
    public long now;
}
