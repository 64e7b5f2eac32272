/*
 * Defines the shop's bundles and sends them to the server in one table with the daily deals, the
 * calendar of offers and the promo codes. Small helpers make the items, and Bundle wraps them with
 * an id, a code and a price. ShopPack and OfferContent read the public properties to draw the same
 * bundles, so codes must match their texts. Ids have to stay distinct: fixed ones lie below 100,
 * and costumes use 100 plus their skin id.
 */
using Duvo.Content.Loot;
using Duvo.Contracts.Tables;

namespace Duvo.Content.Shop;

/// <summary>What the shop sells and what it costs. Hard currency is only ever won, at about twenty a day.</summary>
public sealed class ShopCatalogue : IContentPack
{
    /// <summary>The week-long event's pack, which gives back more than it costs, once for each event.</summary>
    public static ShopBundleDto VudizuraChest { get; } = Bundle(6, "vudizura_chest", ShopBundleType.HARD_CURRENCY, 40, [Hard(60)], rebate: 33);

    /// <summary>
    /// Rebates are measured against the smallest pack, 1000 coins for 30. At that rate 10,000 coins
    /// would cost 300, so 240 saves 20 percent, and 100,000 would cost 3000, so 2100 saves 30.
    /// </summary>
    public static ShopBundleDto[] CoinPacks { get; } =
    [
        Bundle(10, "coins_pouch", ShopBundleType.SOFT_CURRENCY, 30, [Coins(1000)]),
        Bundle(11, "coins_pile", ShopBundleType.SOFT_CURRENCY, 240, [Coins(10_000)], rebate: 20),
        Bundle(12, "coins_hoard", ShopBundleType.SOFT_CURRENCY, 2100, [Coins(100_000)], rebate: 30),
    ];

    /// <summary>
    /// Build schedules these by position, so reordering them moves their days. The weekend rebate
    /// adds up from the other prices: a ZOVERE chest at 115 and 1500 coins at 45 make 160, and 80
    /// is half of that.
    /// </summary>
    public static ShopBundleDto[] Offers { get; } =
    [
        Bundle(31, "offer_sun", ShopBundleType.OFFER, 25, [Chest(ChestSubtype.DARAZIZ), Coins(600)], rebate: 45),
        Bundle(32, "offer_moon", ShopBundleType.OFFER, 25, [Chest(ChestSubtype.ROVADUVUR), Coins(600)], rebate: 45),
        Bundle(33, "offer_weekend", ShopBundleType.OFFER, 80, [Chest(ChestSubtype.ZOVERE), Coins(1500)], rebate: 50),
    ];

    public void Build(ContentBuilder content) => content.AddServerTable(new ShopTable
    {
        Bundles =
        [
            VudizuraChest,
            .. CoinPacks,
            ChestBundle(21, ChestSubtype.COMMON, 15),
            ChestBundle(22, ChestSubtype.RARE, 40),
            ChestBundle(23, ChestSubtype.ZOVERE, 115),
            .. Offers,
            .. Heroes.All.SelectMany(SkinBundles),
        ],
        Deals =
        [
            new(CardRarity.COMMON, IsFree: true), new(CardRarity.COMMON), new(CardRarity.COMMON),
            new(CardRarity.RARE), new(CardRarity.RARE), new(CardRarity.EPIC),
        ],
        DealTerms = new()
        {
            [CardRarity.COMMON] = new(Copies: 12, Price: 5, Increment: 10),
            [CardRarity.RARE] = new(Copies: 6, Price: 20, Increment: 15),
            [CardRarity.EPIC] = new(Copies: 2, Price: 150, Increment: 50),
        },
        Offers = [new(Offers[0].id, FirstDay: 0, Days: 3), new(Offers[1].id, FirstDay: 3, Days: 3), new(Offers[2].id, FirstDay: 5, Days: 2)],
        WeekLong = new(VudizuraChest.id, FirstDay: 0, Days: 7, PeriodDays: 14),
        PromoCodes = new()
        {
            ["WELCOME"] = [Hard(50), Coins(250)],
            ["DARAZIZ"] = [Chest(ChestSubtype.DARAZIZ)],
            ["ROVADUVUR"] = [Chest(ChestSubtype.ROVADUVUR)],
        },
    });

    /// <summary>Every costume but the two that a hero starts with, each dearer than the one before.</summary>
    private static IEnumerable<ShopBundleDto> SkinBundles(Hero hero) => hero.DaySkins.Skip(1).Concat(hero.NightSkins.Skip(1))
        .Select(skin => IdMapping.GetBackendSkinIdBySkinId(new(skin)))
        .Order()
        .Select((id, rank) => Bundle(100 + id, $"skin_{id}", ShopBundleType.SKIN, 80 + 40 * rank, [Item(ShopItemType.SKIN, id, 1)]));

    /// <summary>
    /// Takes its code from ChestPack, holds one chest and carries no rebate.
    /// </summary>
    private static ShopBundleDto ChestBundle(long id, ChestSubtype kind, int price) =>
        Bundle(id, ChestPack.CodeOf(kind), ShopBundleType.CHEST, price, [Chest(kind)]);

    /// <summary>
    /// The price is stored as it is charged; the rebate only labels it and, when above zero, sets
    /// promo. Costumes are the one type that is not consumable.
    /// </summary>
    private static ShopBundleDto Bundle(long id, string code, ShopBundleType type, int price, ShopBundleItemDto[] items, int rebate = 0) => new()
    {
        id = id,
        code = code,
        type = $"{type}",
        hardCurrencyCost = price,
        items = items,
        consumable = type != ShopBundleType.SKIN,
        promo = rebate > 0,
        rebatePercentage = rebate,
    };

    /// <summary>
    /// Currencies need no item id, so it is 0 and the quantity carries the amount.
    /// </summary>
    private static ShopBundleItemDto Coins(int amount) => Item(ShopItemType.SOFT_CURRENCY, 0, amount);

    private static ShopBundleItemDto Hard(int amount) => Item(ShopItemType.HARD_CURRENCY, 0, amount);

    /// <summary>
    /// Stores the kind as the item id, which OfferContent casts back to choose the picture.
    /// </summary>
    private static ShopBundleItemDto Chest(ChestSubtype kind) => Item(ShopItemType.CHEST, (long)kind, 1);

    private static ShopBundleItemDto Item(ShopItemType type, long id, int quantity) => new() { type = $"{type}", itemId = id, quantity = quantity };
}
