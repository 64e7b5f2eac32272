/*
 * Keeps one row per deal in daily_deals, stamped with the number of the UTC day on which it was
 * drawn. A GET looks for today's rows and, when there are none, replaces whatever the player had
 * with a new draw. A purchase works on the same rows: the count of copies already bought decides
 * both what is left and what the next copy costs, so it is raised only after the price is charged.
 */
namespace Duvo.Server.Shop;

/// <summary>Each player's cards of the day, drawn from those they own. They change at midnight UTC.</summary>
public sealed class DailyDeals : Feature
{
    private const long Day = 86_400;

    public override string[] Schema =>
    [
        """
        CREATE TABLE daily_deals (
            user_id INTEGER NOT NULL, place INTEGER NOT NULL, day INTEGER NOT NULL, card_id INTEGER NOT NULL,
            copies INTEGER NOT NULL, price INTEGER NOT NULL, increment INTEGER NOT NULL, bought INTEGER NOT NULL CHECK (bought <= copies),
            PRIMARY KEY (user_id, place)) WITHOUT ROWID;
        """,
    ];

    private long Today => NowSeconds / Day;

    public override void Map(Routes routes)
    {
        routes.Get("/shop/dailydeals", call =>
        {
            // Rows of an earlier day count as none, because Deals filters by Today. A player who
            // owns no card that fits gets no rows, and so is drawn for again on the next GET.
            if (Deals(call.UserId).Count == 0)
            {
                Draw(call.UserId);
            }

            return new GetUserDailyDealsResponse { dailyDeals = Describe(call.UserId), dailyDealsExpiration = (Today + 1) * Day, now = NowSeconds };
        });
        routes.Post("/shop/purchase/dailydeals", call => Purchase(call.UserId, call.Body<PurchaseDailyDealRequest>()));
    }

    // Yesterday's deals are refused and not drawn anew here, so nobody pays a price that they have not seen.
    private PurchaseDailyDealResponse Purchase(long userId, PurchaseDailyDealRequest request)
    {
        var deal = Deals(userId).Find(offered => offered.CardId == request.cardId) ?? throw Refusal.NotFound("That card is not on sale today.");
        // Comes before PriceOf, since Enumerable.Range throws on a negative count.
        if (request.quantity < 1)
        {
            throw Refusal.BadRequest("Buy one copy or more.");
        }

        if (request.quantity > deal.Left)
        {
            throw Refusal.Conflict("There are not that many left.");
        }

        var inventories = Get<Inventories>();
        inventories.Spend(userId, CurrencyType.SOFT, deal.PriceOf(request.quantity));
        inventories.GrantCards(userId, deal.CardId, request.quantity);
        // Finds the row by card and not by place, which relies on a card holding a single place.
        Db.Execute($"UPDATE daily_deals SET bought = bought + {request.quantity} WHERE user_id = {userId} AND card_id = {deal.CardId}");
        return new PurchaseDailyDealResponse { inventory = inventories.Of(userId), dailyDeals = Describe(userId) };
    }

    private void Draw(long userId)
    {
        var shop = Table<ShopTable>();
        var owned = Get<Inventories>().Cards(userId).Select(card => Table<RosterTable>().Card(card.cardId)).OfType<CardRow>();
        // MaxBy keeps the first of equals, so this shuffle decides which card of the highest
        // fitting rarity is taken.
        var left = owned.OrderBy(_ => Random.Next()).ToList();
        Db.Execute($"DELETE FROM daily_deals WHERE user_id = {userId}");
        foreach (var (place, row) in shop.Deals.Index())
        {
            if (left.Where(card => card.Rarity <= row.Rarity).MaxBy(card => card.Rarity) is { } card)
            {
                var (copies, price, increment) = row.IsFree ? new DealTerms(1, 0, 0) : shop.DealTerms[card.Rarity];
                Db.Execute($"INSERT INTO daily_deals VALUES ({userId}, {place}, {Today}, {card.Id}, {copies}, {price}, {increment}, 0)");
                // Keeps the card from filling a later place too.
                left.Remove(card);
            }
        }
    }

    private List<Deal> Deals(long userId) => Db.List<Deal>(
        $"SELECT card_id, copies, price, increment, bought FROM daily_deals WHERE user_id = {userId} AND day = {Today} ORDER BY place");

    private DailyDealDto[] Describe(long userId) =>
    [
        .. Deals(userId).Select(deal => new DailyDealDto
        {
            cardId = deal.CardId,
            singleCardPrice = deal.PriceOf(1),
            maxCardPrice = deal.PriceOf(deal.Left),
            maxQuantity = deal.Copies,
            incrementInPercentage = deal.Increment,
            remainingQuantity = deal.Left,
        }),
    ];

    /// <summary>
    /// Each copy's price is rounded down by itself before the sum. With Price 10, Increment 5 and
    /// Bought 2, two more copies cost 1100 / 100 = 11 and 1150 / 100 = 11, so 22 together.
    /// </summary>
    private sealed record Deal(long CardId, int Copies, int Price, int Increment, int Bought)
    {
        public int Left => Copies - Bought;

        /// <summary>What the next copies cost together, which is the same as one by one.</summary>
        public int PriceOf(int copies) => Enumerable.Range(Bought, copies).Sum(sold => Price * (100 + sold * Increment) / 100);
    }
}
