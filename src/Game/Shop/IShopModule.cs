namespace Duvo.Game.Shop;

/// <summary>The shop's catalogue, the daily deals and the offers. Applying a purchase's reply is up to whoever made it.</summary>
public interface IShopModule : IBaseModule
{
    ShopModuleConfig Config { get; }

    DailyDealDto[] DailyDeals { get; }

    /// <summary>New deals have arrived, and the shop has not been looked at since.</summary>
    bool IsNewlyUpdated { get; set; }

    /// <summary>Empty until they have been fetched.</summary>
    OfferDto[] Offers { get; }

    WeekLongDto? WeekLongOffer { get; }

    /// <summary>Replaces the catalogue by the bundles of one type, or by all for <see cref="ShopBundleType.NONE"/>.</summary>
    TaskHandle GetShop(ShopBundleType shopBundle);

    /// <summary>The module's own list, or null if nothing of the type is sold.</summary>
    List<ShopBundleDto>? GetBundleByType(ShopBundleType bundleType);

    PurchaseProcess Purchase(ShopBundleType bundleType, string bundleId, int qte);

    TaskHandle GetDailyDeals();

    void UpdateDailyDeals(DailyDealDto[] updatedDailyDeals);

    /// <param name="rarity">The card's rarity, which the purchase does not need.</param>
    PurchaseDailyProcess PurchaseDailyDeal(long cardId, int qte, ERarity rarity);

    TaskHandle GetOffers();

    /// <summary>Does nothing during a tutorial.</summary>
    TaskHandle GetWeekLongOffer();

    /// <summary>Pops up the week-long event, once for each run of the app, and then each unseen offer, one after the other.</summary>
    TaskHandle DisplayOffers();

    /// <summary>The content of the prompt and the banner for an offer's bundle.</summary>
    AssetPath? GetTemplateForOfferId(long id);

    AssetPath? GetTemplateForWeekLong();

    void UpdateOffers(OfferDto[] offers);

    void RemoveOffer(long id);
}
