namespace Duvo.Server.Shop;

/// <summary>The offers and the week-long event. They recur on a fixed calendar, for players who are through the tutorial.</summary>
public sealed class SpecialOffers : Feature
{
    private const long Day = 86_400_000;

    /// <summary>The fifth of January 1970, in days.</summary>
    private const long FirstMonday = 4;

    public override string[] Schema =>
    [
        """
        CREATE TABLE offers (
            user_id INTEGER NOT NULL, offer_id INTEGER NOT NULL, is_bought INTEGER NOT NULL, PRIMARY KEY (user_id, offer_id)) WITHOUT ROWID;
        """,
    ];

    private ShopTable Shop => Table<ShopTable>();

    public override void Map(Routes routes)
    {
        routes.Get("/offers/active", call => Active(call.UserId));
        routes.Post("/offers/viewed", call =>
        {
            var id = call.Long("offerIds");
            if (Active(call.UserId).activeOffers.Any(offer => offer.id == id))
            {
                Db.Execute($"INSERT OR IGNORE INTO offers VALUES ({call.UserId}, {id}, 0)");
            }

            return Active(call.UserId);
        });
        routes.Get("/shop/weeklong-event", call => Running(call.UserId, Shop.WeekLong) is { } running
            ? new WeekLongDto { nowTimestamp = running.nowTimestamp, endTimestamp = running.endTimestamp }
            : new WeekLongResponse());
    }

    /// <summary>Uses up the running offer that sells a bundle, or refuses if there is none.</summary>
    public void TakeUp(long userId, long bundleId)
    {
        var offer = Shop.Offers.Append(Shop.WeekLong).Select(row => Running(userId, row)).FirstOrDefault(on => on?.shopBundleId == bundleId)
            ?? throw Refusal.Conflict("That is not on offer now.");
        Db.Execute($"INSERT OR REPLACE INTO offers VALUES ({userId}, {offer.id}, 1)");
    }

    private GetOffersResponse Active(long userId) =>
        new() { activeOffers = [.. Shop.Offers.Select(row => Running(userId, row)).OfType<OfferDto>()] };

    /// <summary>This round of an offer, if it is on and the player has not bought it.</summary>
    private OfferDto? Running(long userId, OfferRow row)
    {
        var today = NowMilliseconds / Day;
        var firstDay = today - (today - FirstMonday - row.FirstDay) % row.PeriodDays;
        var id = firstDay * 1000 + row.BundleId;
        var isBought = Db.Find<bool?>($"SELECT is_bought FROM offers WHERE user_id = {userId} AND offer_id = {id}");
        if (!Server.Options.ServeOffers || today >= firstDay + row.Days || isBought == true || !Get<Onboarding>().IsComplete(userId))
        {
            return null;
        }

        return new OfferDto
        {
            id = id,
            shopBundleId = row.BundleId,
            campaignCode = Shop.Bundles.First(bundle => bundle.id == row.BundleId).code,
            displayType = $"{row.Display}",
            startTimestamp = firstDay * Day,
            endTimestamp = (firstDay + row.Days) * Day,
            nowTimestamp = NowMilliseconds,
            viewed = isBought != null,
        };
    }
}
