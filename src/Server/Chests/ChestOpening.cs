/*
 * Shows players their chests and opens them, by handing each request on according to its type:
 * slot chests go to ChestSlots, free chests and gem chests are handled here. The only state it
 * stores is one free_chests row per player, holding two ready times in seconds. Opening a free or
 * gem chest first checks the claim and records or charges it, and only then asks LootRolls to roll
 * and hand over the contents.
 */
namespace Duvo.Server.Chests;

/// <summary>Tells a player which chests they have and opens them. It keeps the two free chests, and sells the gem chests.</summary>
public sealed class ChestOpening : Feature
{
    public override string[] Schema =>
        ["CREATE TABLE free_chests (user_id INTEGER PRIMARY KEY, first_at INTEGER NOT NULL, second_at INTEGER NOT NULL);"];

    public override void Map(Routes routes)
    {
        routes.Get("/chest/status", call => Status(call.UserId));
        routes.Post("/chest/{type}/open", call =>
            new OpenChestResponse { items = Open(call.UserId, call.Member<EChestType>("type"), call.Body<OpenChestRequest>()) });
    }

    public ChestStatusResponse Status(long userId)
    {
        var inventories = Get<Inventories>();
        var (first, second) = FreeChests(userId);
        var filled = GemChests.KindFor(inventories.Balance(userId, CurrencyType.SUN_GEM), inventories.Balance(userId, CurrencyType.MOON_GEM));
        return new ChestStatusResponse
        {
            game = Get<ChestSlots>().Of(userId),
            daily = new DailyChestStatusDto { dailyChest1UnlockTime = first, dailyChest2UnlockTime = second },
            gem = filled == null ? null : new GemChestDto { subtype = $"{filled}", tier = TierOf(userId) },
            now = NowSeconds,
        };
    }

    /// <summary>
    /// The chest index matters only for GAME and the subtype only for gem chests, which take every
    /// type not named before them.
    /// </summary>
    private ChestItemsDto Open(long userId, EChestType type, OpenChestRequest request) => type switch
    {
        EChestType.GAME => Get<ChestSlots>().Open(userId, request.chestIndex),
        EChestType.DAILY => OpenFree(userId),
        _ => OpenWithGems(userId, request.subtype),
    };

    /// <summary>The second chest moves up, and a new one starts to fill behind it.</summary>
    private ChestItemsDto OpenFree(long userId)
    {
        var (first, second) = FreeChests(userId);
        // Checking the first time is enough, because the row is always written with the second one
        // counted on from it.
        if (first > NowSeconds)
        {
            throw Refusal.Conflict("No free chest is ready.");
        }

        // With an interval of 100 at time 1000, the pair (900, 950) becomes (950, 1100), so
        // another chest is ready at once, while (900, 1050) becomes (1050, 1150). Counting from
        // now when the second time has passed means that a long absence does not pile up chests.
        var next = Math.Max(second, NowSeconds) + Table<ChestTable>().FreeChestInterval;
        Db.Execute($"INSERT OR REPLACE INTO free_chests VALUES ({userId}, {second}, {next})");
        return Get<LootRolls>().Grant(userId, ChestSubtype.FREE, TierOf(userId), EChestType.DAILY);
    }

    private ChestItemsDto OpenWithGems(long userId, string? subtype)
    {
        // A kind priced at zero in both gems is refused here, as the two payments below would
        // otherwise charge nothing for it.
        if (!EnumName.TryParse<ChestSubtype>(subtype ?? "", out var kind) || GemChests.PriceOf(kind) == (0, 0))
        {
            throw Refusal.BadRequest("Gems do not open that chest.");
        }

        var (sun, moon) = GemChests.PriceOf(kind);
        Get<Inventories>().Spend(userId, CurrencyType.SUN_GEM, sun);
        Get<Inventories>().Spend(userId, CurrencyType.MOON_GEM, moon);
        return Get<LootRolls>().Grant(userId, kind, TierOf(userId), EChestType.GEM);
    }

    /// <summary>When each is ready. A player who has never opened one has both.</summary>
    private (long First, long Second) FreeChests(long userId) =>
        Db.Find<(long, long)>($"SELECT first_at, second_at FROM free_chests WHERE user_id = {userId}");

    /// <summary>
    /// Read at the moment of opening, unlike slot chests, which keep the tier they were won at.
    /// </summary>
    private int TierOf(long userId) => Get<Users>().Of(userId).Tier;
}
