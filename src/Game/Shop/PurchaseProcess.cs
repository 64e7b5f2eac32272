namespace Duvo.Game.Shop;

/// <summary>Buys a bundle of the catalogue.</summary>
public sealed class PurchaseProcess : BackendProcess<ShopPurchaseDto>
{
    /// <param name="webCallInfo">Names the bundle and the quantity.</param>
    /// <param name="bundle">What is reported as bought once it has been, if the catalogue knows it.</param>
    public PurchaseProcess(WebCallInfo webCallInfo, ShopBundleDto? bundle) => task = GameEngine.TaskRunner(Run(webCallInfo, bundle));

    private static AnalyticEvent? AnalyticForPurchase(ShopBundleDto bundle, ShopBundleItemDto item) => item.Type switch
    {
        ShopItemType.CHEST when GameEngine.Module<IChestModule>().ChestsData.Values.FirstOrDefault(chest => chest.Code == bundle.code)
            is { } chest => new AnalyticPurchaseChestEvent(chest.ChestType),
        ShopItemType.SKIN => new AnalyticPurchaseSkinEvent(),
        ShopItemType.SOFT_CURRENCY => new AnalyticConvertCurrencyEvent(item.quantity),
        _ => null,
    };

    private IEnumerator Run(WebCallInfo address, ShopBundleDto? bundle)
    {
        yield return Await(GameEngine.Module<INetworkModule>().SendRequest<ShopPurchaseDto>(address, HttpMethod.Post));
        if (data == null)
        {
            Log.Warning($"{error}");
            yield break;
        }

        foreach (var bought in bundle?.items.Select(item => AnalyticForPurchase(bundle, item)).OfType<AnalyticEvent>() ?? [])
        {
            GameEngine.Module<IAnalyticsModule>().TrackEvent(bought);
        }
    }
}
