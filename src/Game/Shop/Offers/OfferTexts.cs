namespace Duvo.Game.Shop;

/// <summary>The lines that the offer prompt and the shop's banners write alike.</summary>
public static class OfferTexts
{
    public const long WeekLongCoinBundle = 11, WeekLongVudizuraBundle = 6;

    /// <summary>Where the offers' texts are: each offer's name is its bundle's code, and the week-long event's is "txtWeekLong".</summary>
    public const string Terms = "Screens/SpecialOffer/";

    /// <summary>"Buy 250" and the Vudizura gem.</summary>
    public static string PriceLabel(ShopBundleDto bundle) =>
        $"{Localization.Get("Screens/SpecialOffer/Welcome/buy")} {Numbers.Whole(bundle.hardCurrencyCost)}<size=120%><sprite=42>";

    /// <summary>What is left of an offer, in hours, minutes and seconds. The hours do not roll over into days.</summary>
    public static string OfferCountdown(long milliseconds)
    {
        return $"{End} {TimeUtil.FormatWithUnits(milliseconds, withDays: false)}";
    }

    public static string WeekLongCountdown(long milliseconds)
    {
        return $"{End} {TimeUtil.FormatWithUnits(milliseconds, withDays: true)}";
    }

    /// <summary>The time left until the end, by the server's clock as the record measured it.</summary>
    public static long Left(long endTimestamp, long deltaWithServerTime) => endTimestamp - (TimeUtil.Epoch - deltaWithServerTime);

    public static string Countdown(OfferDto? offer, WeekLongDto? weekLong) => (offer, weekLong) switch
    {
        ({ } some, _) => OfferCountdown(Left(some.endTimestamp, some.deltaWithServerTime)),
        (_, { endTimestamp: { } end, nowTimestamp: not null } some) => WeekLongCountdown(Left(end, some.deltaWithServerTime)),
        (_, { endTimestamp: not null }) => WeekLongCountdown(0),
        _ => "",
    };

    /// <summary>Fills the week-long event's rebates and price from its two bundles, where the catalogue has them.</summary>
    public static void ShowWeekLong(OfferVisualData content, IShopModule shop)
    {
        if (shop.GetBundleByType(ShopBundleType.SOFT_CURRENCY)?.Find(bundle => bundle.id == WeekLongCoinBundle) is { } coins)
        {
            content.RareCoinsPercent.Show(Numbers.Percent(coins.rebatePercentage));
            content.RareCoinsQuantity.Show(coins.items.Length > 0 ? ShopDisplay.Count(coins.items[0].quantity) : "");
        }

        if (shop.GetBundleByType(ShopBundleType.HARD_CURRENCY)?.Find(bundle => bundle.id == WeekLongVudizuraBundle) is { } vudizura)
        {
            content.ChestOfVudIzuraPercent.Show(Numbers.Percent(vudizura.rebatePercentage));
            content.Price.Show(PriceLabel(vudizura));
        }
    }

    public static ShopBundleDto? OfferBundle(IShopModule shop, OfferDto offer) =>
        shop.GetBundleByType(ShopBundleType.OFFER)?.Find(bundle => bundle.id == offer.shopBundleId);

    private static string End => Localization.Get("Screens/SpecialOffer/Welcome/end");
}
