namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/shop/purchase/dailydeals".</summary>
public sealed class PurchaseDailyDealRequest
{
    public long cardId;
    public int quantity;
}
