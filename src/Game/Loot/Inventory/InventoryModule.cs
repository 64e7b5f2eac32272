/*
 * Holds the player's currencies, gems, cards, heroes and skins in one DTO, which a fetch or a
 * pushed update replaces as a whole. Nearly every member reads that DTO through Held, so the fetch
 * made at initialization has to finish first. Listeners hear of changes through the update event,
 * which lives in a host-local Events object and not in the module.
 */
namespace Duvo.Game.Loot;

/// <inheritdoc cref="IInventoryModule"/>
public sealed class InventoryModule : BaseModule<InventoryModuleConfig>, IInventoryModule
{
    private InventoryDto? inventoryDto;

    public InventoryModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    /// <summary>Currencies or cards have changed.</summary>
    public static event Action? update
    {
        add => Host.Local<Events>().Update += value;
        remove => Host.Local<Events>().Update -= value;
    }

    public override string Id => nameof(IInventoryModule);

    public int SoftCurrency
    {
        get => Held.softCurrency;
        set
        {
            // Of the currency setters only this one raises the update event; after the others a
            // caller has to call ForceUpdate itself.
            Held.softCurrency = value;
            ForceUpdate();
        }
    }

    public int HardCurrency { get => Held.hardCurrency; set => Held.hardCurrency = value; }
    public int MoonGems { get => Held.moonGems; set => Held.moonGems = value; }
    public int SunGems { get => Held.sunGems; set => Held.sunGems = value; }
    public int MoonGemsWon { get; set; }
    public int SunGemsWon { get; set; }
    public UserCardDto[] CardOwned => Held.cards;
    public HeroId FirstHeroOwned => OwnedHeroes.FirstOrDefault(HeroId.Invalid);

    InventoryModuleConfig IInventoryModule.Config => Config;

    /// <summary>
    /// Throws before the first fetch, so that no caller takes a missing inventory for an empty one.
    /// </summary>
    private InventoryDto Held => inventoryDto ?? throw new InvalidOperationException("The inventory has not been fetched yet.");

    private IEnumerable<HeroId> OwnedHeroes => Held.heroOwned.Select(number => new HeroId($"{number}"));

    public UserCardDto? GetCard(long cardId) => Array.Find(Held.cards, card => card.cardId == cardId);

    public void UpdateInventory(InventoryDto? dto)
    {
        if (dto != null)
        {
            // The gains are measured against the old DTO, so they must be taken before it is
            // replaced: with 3 moon gems held and 5 reported, MoonGemsWon is 2. A null report
            // leaves the gains and the inventory as they were and only raises the event.
            MoonGemsWon = dto.moonGems - MoonGems;
            SunGemsWon = dto.sunGems - SunGems;
            inventoryDto = dto;
            if (MoonGemsWon > 0 || SunGemsWon > 0)
            {
                OfferGemChest();
            }
        }

        ForceUpdate();
    }

    /// <summary>A report may list a card more than once, and each of its entries moves together.</summary>
    public void UpdateCardQuantity(long cardId, int delta)
    {
        foreach (var card in Held.cards.Where(card => card.cardId == cardId))
            card.count += delta;
    }

    public void ForceCardQuantity(long cardId, int count)
    {
        foreach (var card in Held.cards.Where(card => card.cardId == cardId))
            card.count = count;
    }

    public void AddCardOwned(long cardId, int count)
    {
        // A card that is already listed keeps its count; this adds nothing to it.
        if (GetCard(cardId) == null)
        {
            Held.cards = [.. Held.cards, new UserCardDto { cardId = cardId, count = count, currentLevel = 1 }];
        }
    }

    public bool IsHeroOwned(HeroId heroId) => OwnedHeroes.Contains(heroId);

    public bool IsSkinOwned(long skinId) => Held.skinOwned.Contains(skinId);

    public void ForceUpdate() => Host.Local<Events>().Update?.Invoke();

    /// <summary>
    /// A positive soft cost decides alone and the hard cost is then ignored; otherwise only the
    /// hard currency counts.
    /// </summary>
    public bool IsItemAffordable(int softCost, int hardCost) => softCost > 0 ? SoftCurrency >= softCost : HardCurrency >= hardCost;

    public TaskHandle GetInventory() => StartTask(GetInventoryRoutine());

    protected override IEnumerator Initialize_Internal() => GetInventoryRoutine();

    private void OfferGemChest()
    {
        // Reads the new gem totals, since the DTO has been replaced by now. When they match no
        // kind, the chest module is left alone.
        if (GemChests.KindFor(SunGems, MoonGems) is { } kind)
        {
            var tier = GameEngine.Module<IAccountModule>().CurrentTier;
            GameEngine.Module<IChestModule>().GemChest = new GemChestDto { subtype = $"{kind}", tier = tier };
        }
    }

    private IEnumerator GetInventoryRoutine() => Fetch<InventoryDto>(WebServiceURL.InventoryFull, reply =>
    {
        // Unlike UpdateInventory, a fetch leaves MoonGemsWon and SunGemsWon untouched and offers
        // no gem chest.
        inventoryDto = reply;
        ForceUpdate();
    });

    private sealed class Events
    {
        public Action? Update;
    }
}
