/*
 * Holds what players own in three tables: an amount per currency, copies and a level per card, and
 * a bare row per possession. Other features change them through the methods that grant, spend or
 * set, and Of gathers all three into the inventory for the client. Spending compares the amount
 * with the balance first and throws a Refusal before it writes; the CHECK constraints hold the
 * same rule in the database. Adding to a balance or to a card already held stops at a ceiling
 * instead of failing.
 */
namespace Duvo.Server.Inventory;

/// <summary>What each player owns: currencies, cards, heroes and skins. Taking more than there is refuses the whole request.</summary>
public sealed class Inventories : Feature
{
    /// <summary>
    /// Fits an int, whose limit is 2,147,483,647, so a capped number can be read back as one.
    /// </summary>
    private const int MostOfAnything = 1_000_000_000;

    public override string[] Schema =>
    [
        """
        CREATE TABLE wallets (
            user_id INTEGER NOT NULL, currency INTEGER NOT NULL, amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (user_id, currency)) WITHOUT ROWID;
        CREATE TABLE cards (
            user_id INTEGER NOT NULL, card_id INTEGER NOT NULL, copies INTEGER NOT NULL CHECK (copies >= 0), level INTEGER NOT NULL,
            PRIMARY KEY (user_id, card_id)) WITHOUT ROWID;
        CREATE TABLE possessions (
            user_id INTEGER NOT NULL, kind INTEGER NOT NULL, item_id INTEGER NOT NULL, PRIMARY KEY (user_id, kind, item_id)) WITHOUT ROWID;
        """,
    ];

    public override void Map(Routes routes) => routes.Get("/inventory", call => Of(call.UserId));

    /// <summary>
    /// Gives a new player every hero with its two default skins, but only the cards marked as
    /// starting. Gems get no wallet row here, and Of reports a currency without a row as 0.
    /// </summary>
    public override void OnNewUser(long userId)
    {
        Grant(userId, CurrencyType.SOFT, Table<BalancingTable>().StartingCoins);
        Grant(userId, CurrencyType.HARD, Table<BalancingTable>().StartingHardCurrency);
        foreach (var card in Table<RosterTable>().Cards.Where(card => card.IsStarting))
        {
            GrantCards(userId, card.Id, 1);
        }

        foreach (var hero in Table<RosterTable>().Heroes)
        {
            Grant(userId, EPossession.Hero, hero.Id);
            Grant(userId, EPossession.Skin, hero.DaySkin);
            Grant(userId, EPossession.Skin, hero.NightSkin);
        }
    }

    public InventoryDto Of(long userId)
    {
        // In one query, because the whole inventory is read after almost every call that changes it.
        // Each row's value is what its part has: a currency's amount, a possession's kind or a card's copies. A column of each would
        // cost every read a seventh more.
        var rows = Db.List<(Part Part, long Id, int Value, int Level)>($"""
            SELECT 0, currency, amount, 0 FROM wallets WHERE user_id = {userId}
            UNION ALL SELECT 1, item_id, kind, 0 FROM possessions WHERE user_id = {userId}
            UNION ALL SELECT 2, card_id, copies, level FROM cards WHERE user_id = {userId}
            """);
        // A currency or kind without rows gets no entry here, and comes out below as 0 or an empty
        // array.
        var wallet = new Dictionary<CurrencyType, int>();
        var owned = new Dictionary<EPossession, List<long>>();
        var cards = new List<UserCardDto>();
        foreach (var (part, id, value, level) in rows)
        {
            switch (part)
            {
                case Part.Wallet:
                    wallet[(CurrencyType)id] = value;
                    break;
                // Appends to the list of a kind already met; the next case starts that list at the
                // kind's first row. Skins 5 and 7 arrive as two rows: the first makes [5], the
                // second adds 7.
                case Part.Possession when owned.TryGetValue((EPossession)value, out var items):
                    items.Add(id);
                    break;
                case Part.Possession:
                    owned[(EPossession)value] = [id];
                    break;
                default:
                    cards.Add(new OwnedCard(id, value, level).ToDto());
                    break;
            }
        }

        return new InventoryDto
        {
            softCurrency = wallet.GetValueOrDefault(CurrencyType.SOFT),
            hardCurrency = wallet.GetValueOrDefault(CurrencyType.HARD),
            sunGems = wallet.GetValueOrDefault(CurrencyType.SUN_GEM),
            moonGems = wallet.GetValueOrDefault(CurrencyType.MOON_GEM),
            cards = [.. cards],
            skinOwned = Owned(EPossession.Skin),
            emoteOwned = Owned(EPossession.Emote),
            starterPackOwned = Owned(EPossession.StarterPack),
            heroOwned = Owned(EPossession.Hero),
        };

        long[] Owned(EPossession kind) => owned.TryGetValue(kind, out var items) ? [.. items] : [];
    }

    public int Balance(long userId, CurrencyType currency) =>
        Db.Find<int>($"SELECT amount FROM wallets WHERE user_id = {userId} AND currency = {currency}");

    /// <summary>Adds to a balance, and gives how much of it fitted: a player holds only so many gems.</summary>
    public int Grant(long userId, CurrencyType currency, int amount)
    {
        // A negative amount would take money without the check that Spend makes.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var balance = Balance(userId, currency);
        var most = currency is CurrencyType.SUN_GEM or CurrencyType.MOON_GEM ? GameLimits.Gems : MostOfAnything;
        // Gives no more than there is room for. With 999,999,990 coins and a grant of 25,
        // Math.Min(25, 10) gives 10 and the balance ends at the ceiling. The caller has to use the
        // returned number if it reports what was gained.
        var granted = Math.Min(amount, most - balance);
        Db.Execute($"INSERT OR REPLACE INTO wallets VALUES ({userId}, {currency}, {balance + granted})");
        return granted;
    }

    /// <summary>
    /// Checks the balance first, so that a shortage becomes a Refusal with a message and not a
    /// failed constraint. The amount is a long, so a large price is compared without being cut to
    /// an int.
    /// </summary>
    public void Spend(long userId, CurrencyType currency, long amount)
    {
        RefuseUnlessCovered(amount, Balance(userId, currency));
        Db.Execute($"UPDATE wallets SET amount = amount - {amount} WHERE user_id = {userId} AND currency = {currency}");
    }

    /// <summary>Every card that the player has ever found, even if no spare copy is left.</summary>
    public UserCardDto[] Cards(long userId) =>
        [.. Db.List<OwnedCard>($"SELECT card_id, copies, level FROM cards WHERE user_id = {userId}").Select(card => card.ToDto())];

    /// <summary>
    /// Null means that the player has never been given the card. One whose copies are all spent
    /// still has its row, and comes back with a count of 0.
    /// </summary>
    public UserCardDto? Card(long userId, long cardId) =>
        Db.Find<OwnedCard>($"SELECT card_id, copies, level FROM cards WHERE user_id = {userId} AND card_id = {cardId}")?.ToDto();

    /// <summary>Adds copies. A card that is new to the player starts at level 1.</summary>
    public void GrantCards(long userId, long cardId, int copies)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(copies);
        // A row that exists keeps its level and only gains copies: 3 copies at level 5 and a grant
        // of 2 make 5 copies, still at level 5. The addition and the cap happen in SQL, so no
        // earlier read is needed.
        Db.Execute($"""
            INSERT INTO cards VALUES ({userId}, {cardId}, {copies}, 1)
            ON CONFLICT DO UPDATE SET copies = min(copies + {copies}, {MostOfAnything})
            """);
    }

    /// <summary>
    /// A card without a row counts as 0 copies, so any positive number is refused. The row stays
    /// when the last copy goes, which keeps the card's level and the player's claim to it.
    /// </summary>
    public void SpendCards(long userId, long cardId, int copies)
    {
        RefuseUnlessCovered(copies, Card(userId, cardId)?.count ?? 0);
        Db.Execute($"UPDATE cards SET copies = copies - {copies} WHERE user_id = {userId} AND card_id = {cardId}");
    }

    /// <summary>
    /// Checks neither the level nor the card, and changes nothing if the player has no row for it.
    /// The caller has to establish both first, as CardCollection.Upgrade does.
    /// </summary>
    public void SetCardLevel(long userId, long cardId, int level) =>
        Db.Execute($"UPDATE cards SET level = {level} WHERE user_id = {userId} AND card_id = {cardId}");

    public bool Owns(long userId, EPossession kind, long itemId) =>
        Db.Any($"SELECT 1 FROM possessions WHERE user_id = {userId} AND kind = {kind} AND item_id = {itemId}");

    /// <summary>Gives an item, and says whether it is new to the player.</summary>
    public bool Grant(long userId, EPossession kind, long itemId) =>
        Db.Execute($"INSERT OR IGNORE INTO possessions VALUES ({userId}, {kind}, {itemId})") > 0;

    /// <summary>
    /// The sign is tested first because a negative amount is below any balance: it would pass the
    /// second test, and subtracting it would add to the balance. Spending exactly the whole balance
    /// is allowed.
    /// </summary>
    private static void RefuseUnlessCovered(long amount, int balance)
    {
        if (amount < 0)
        {
            throw Refusal.BadRequest("An amount cannot be negative.");
        }

        if (amount > balance)
        {
            throw Refusal.Conflict("The player cannot afford that.");
        }
    }

    // What each row of the inventory query is.
    private enum Part
    {
        /// <summary>
        /// The query in Of selects 0, 1 and 2 as literals that are read as these members by
        /// position, so a change of order here has to be made there too.
        /// </summary>
        Wallet,
        Possession,
        Card,
    }

    private sealed record OwnedCard(long Id, int Copies, int Level)
    {
        public UserCardDto ToDto() => new() { cardId = Id, count = Copies, currentLevel = Level };
    }
}
