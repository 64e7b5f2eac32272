namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/shop" and GET "/shop".</summary>
public sealed class GetShopResponse
{
    public ShopBundleDto[] bundles = null!;
}
