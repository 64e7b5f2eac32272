/*
 * Runs a guild's card requests from asking to the last copy. Ask checks the player and the card,
 * starts the cooldown and hands over to Post, which stores the request. Give checks the giver,
 * takes the cards, pays the reward and hands over to Deliver, which credits the asker and the
 * guild. Post and Deliver both end in Announce, which tells the guild's human members. Neither
 * checks its input, so their callers must.
 */
namespace Duvo.Server.Clans;

/// <summary>Asking the guild for copies of a card, and giving them. Each member has one request, which the next replaces.</summary>
public sealed class CardTrade : GuildFeature
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE card_requests (
            user_id INTEGER PRIMARY KEY, card_id INTEGER NOT NULL, received INTEGER NOT NULL, wanted INTEGER NOT NULL, made_at INTEGER NOT NULL);
        CREATE TABLE card_cooldowns (user_id INTEGER PRIMARY KEY, ends_at INTEGER NOT NULL);
        CREATE TABLE card_gifts (user_id INTEGER PRIMARY KEY, day INTEGER NOT NULL, given INTEGER NOT NULL);
        """,
    ];

    /// <summary>
    /// Gifts are counted against this day number. A card_gifts row from another day isn't found and
    /// counts as 0, so nothing has to reset the table.
    /// </summary>
    private long Today => NowSeconds / TimeSpan.SecondsPerDay;

    public override void Map(Routes routes)
    {
        routes.Get("/guild/trade/timeout", call => new GetTradeTimeoutResponse { tradeTimeout = CooldownEnd(call.UserId), now = NowMilliseconds });
        routes.Get("/guild/trade/events", call => new GetGuildEventsHistoryResponse
        {
            events = RequestsIn(Members.Of(call.UserId).GuildId).ConvertAll(request => Message.Of(request.ToDto(), request.MadeAt)),
        });
        routes.Post("/guild/trade/{card}", call => Ask(call.UserId, call.Long("card")));
        routes.Post("/guild/give/{user}/quantity/{quantity}", call => Give(call.UserId, call.Long("user"), call.Int("quantity")));
    }

    public AskCardResponse Ask(long userId, long cardId)
    {
        var member = Members.Of(userId);
        var card = Table<RosterTable>().Card(cardId) ?? throw Refuse(EGuildError.INVALID_CARD);
        Require(GiftOf(card) != null, EGuildError.INVALID_CARD_RARITY);
        // The start is the only bound needed: Week holds the present moment, and the epic day is
        // its last day.
        Require(card.Rarity != CardRarity.EPIC || Now >= Week.EpicDayStart, EGuildError.NOT_EPIC_DAY);
        Require(Get<Inventories>().Card(userId, cardId) != null, EGuildError.NO_CARD_FOUND);
        Require(CooldownEnd(userId) <= NowMilliseconds, EGuildError.TRADE_REQUEST_TIMEOUT);

        Db.Execute($"INSERT OR REPLACE INTO card_cooldowns VALUES ({userId}, {(Now + Rules.RequestCooldown).ToUnixTimeMilliseconds()})");
        Post(member, card);
        Get<BotLife>().Wake(member.GuildId);
        return new AskCardResponse { tradeTimeout = CooldownEnd(userId), now = NowMilliseconds };
    }

    public GiveCardResponse Give(long giverId, long askerId, int quantity)
    {
        var (giver, inventories) = (Members.Of(giverId), Get<Inventories>());
        Require(giverId != askerId, EGuildError.SAME_USER);
        var request = RequestsIn(giver.GuildId).Find(each => each.UserId == askerId) ?? throw Refuse(EGuildError.TRADE_REQUEST_NOT_FOUND);
        Require(quantity >= 1 && quantity <= request.Missing, EGuildError.MAX_CARDS_RECEIVED);
        // The count is null for a card that the giver doesn't have, and null >= quantity is false,
        // so that is refused too.
        Require(inventories.Card(giverId, request.CardId)?.count >= quantity, EGuildError.NOT_ENOUGH_CARDS);

        // The limit applies to the day's total with this gift in it: 3 given before and 2 now make
        // 5, which is compared and then stored. Tiers count from 1 and the array from 0.
        var given = Db.Find<int>($"SELECT given FROM card_gifts WHERE user_id = {giverId} AND day = {Today}") + quantity;
        Require(given <= Rules.DailyGifts[Get<Users>().Of(giverId).Tier - 1], EGuildError.MAX_CARDS_GIVEN);
        Db.Execute($"INSERT OR REPLACE INTO card_gifts VALUES ({giverId}, {Today}, {given})");

        var gift = GiftOf(Table<RosterTable>().Card(request.CardId)!)!;
        inventories.SpendCards(giverId, request.CardId, quantity);
        inventories.Grant(giverId, CurrencyType.SOFT, gift.Coins * quantity);
        Get<Progression>().AddXp(giverId, gift.Xp * quantity);
        Deliver(request, quantity);
        // The request is still as it was read before Deliver, so Missing is what was open before
        // this gift. With 7 of 10 received it is 3, and a gift of 3 completes the request.
        if (quantity == request.Missing) Get<BotLife>().Thank(Members.Of(askerId), giver);

        var progression = Get<Progression>().Of(giverId);
        return new GiveCardResponse
        {
            cardId = request.CardId,
            quantity = quantity,
            xp = gift.Xp * quantity,
            softCurrency = gift.Coins * quantity,
            inventoryQuantity = inventories.Card(giverId, request.CardId)!.count,
            inventorySoftCurrency = inventories.Balance(giverId, CurrencyType.SOFT),
            progressionLevel = progression.level,
            progressionXp = progression.currentXp,
        };
    }

    /// <summary>
    /// Guild and name come from the join and not from the stored request, so a request is listed
    /// under the guild that its asker is in now.
    /// </summary>
    internal List<CardRequest> RequestsIn(long guildId) => Db.List<CardRequest>($"""
        SELECT user_id, guild_id, name, card_id, received, wanted, made_at FROM card_requests JOIN member_rows USING (user_id)
        WHERE guild_id = {guildId} ORDER BY made_at
        """);

    internal void Post(Member member, CardRow card)
    {
        var request = new CardRequest(member.UserId, member.GuildId, member.Name, card.Id, 0, GiftOf(card)!.Copies, NowMilliseconds);
        // Replacing the row also drops the copies counted for the member's earlier request, as
        // received starts again at 0.
        Db.Execute($"INSERT OR REPLACE INTO card_requests VALUES ({member.UserId}, {card.Id}, 0, {request.Wanted}, {request.MadeAt})");
        Announce(request);
    }

    /// <summary>
    /// Nothing here caps the quantity, so it must not exceed what is missing. The record isn't read
    /// again: the announced copy gets the same addition as the row.
    /// </summary>
    internal void Deliver(CardRequest request, int quantity)
    {
        Get<Inventories>().GrantCards(request.UserId, request.CardId, quantity);
        Db.Execute($"UPDATE card_requests SET received = received + {quantity} WHERE user_id = {request.UserId}");
        Db.Execute($"UPDATE guilds SET donations = donations + {quantity} WHERE id = {request.GuildId}");
        Announce(request with { Received = request.Received + quantity });
    }

    internal void Withdraw(long userId) => Db.Execute($"DELETE FROM card_requests WHERE user_id = {userId}");

    /// <summary>
    /// A rarity without a gift row gives null, and Ask then refuses the card.
    /// </summary>
    private CardGiftRow? GiftOf(CardRow card) => Array.Find(Rules.Gifts, gift => gift.Rarity == card.Rarity);

    /// <summary>
    /// A player without a row gets the present time, which Ask takes for a cooldown that is over.
    /// </summary>
    private long CooldownEnd(long userId) => Db.Find<long?>($"SELECT ends_at FROM card_cooldowns WHERE user_id = {userId}") ?? NowMilliseconds;

    private void Announce(CardRequest request)
    {
        foreach (var member in Members.Humans(request.GuildId))
        {
            var owned = member.UserId == request.UserId ? Get<Inventories>().Card(member.UserId, request.CardId)?.count : null;
            Push(member.UserId, request.ToDto(owned ?? 0));
        }
    }
}
