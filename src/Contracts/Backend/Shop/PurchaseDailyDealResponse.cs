namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/shop/purchase/dailydeals".</summary>
public sealed class PurchaseDailyDealResponse
{
    public InventoryDto inventory = null!;
    public DailyDealDto[] dailyDeals = null!;
}
