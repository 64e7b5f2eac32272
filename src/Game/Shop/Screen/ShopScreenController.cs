/*
 * Builds one list of records per section and hands it to the view, whose click events return
 * positions in these lists. Loading awaits the offers and then fills the sections; after that,
 * static events of the inventory and shop modules trigger refreshes. Most sections have two paths:
 * a full build while their list is empty, and an update that changes price and affordability in
 * the existing records and redraws those slots. Lists and view must therefore keep the same order.
 * The carousel's banners belong to the same class and are restarted by the same inventory event.
 */
namespace Duvo.Game.Shop;

/// <summary>
/// Fills the shop's five sections from the catalogue, the deals and the player's wallet, keeps them current while the shop is
/// loaded, and opens the prompt of a tapped slot. The prompts do the buying.
/// </summary>
public sealed partial class ShopScreenController : ScreenController<ShopScreenView>, IShopScreenController
{
    /// <summary>
    /// The records behind the slots on show. A slot's index in the view is its index here, so
    /// entries must not be moved or removed without handing the list to the view again.
    /// </summary>
    private readonly List<ShopScreenCoinSlotVisualData> coinVisualDatas = [];
    private readonly List<ShopScreenChestSlotVisualData> chestVisualDatas = [];
    private readonly List<ShopScreenRedevoveDlotVisualData> vudizuraVisualDatas = [];
    private readonly List<ShopScreenCardSlotVisualData> cardVisualDatas = [];
    /// <summary>
    /// Keyed by the hero's entity id as text, the same key that the view gets and returns with a
    /// click.
    /// </summary>
    private readonly Dictionary<string, List<ShopScreenSkinSlotVisualData>> skinVisualDatas = [];

    /// <summary>
    /// Null until loading starts, which is why members that can be called earlier use it with a
    /// null check.
    /// </summary>
    private ShopScreenView? screen;
    private IInventoryModule inventoryModule = null!;
    private IShopModule shopModule = null!;
    private IChestModule chestModule = null!;
    private IDatabasesModule databaseModule = null!;
    private ICardModule cardModule = null!;
    private IHeroModule heroModule = null!;
    private IAccountModule accountModule = null!;
    private IGameBalancingModule gameBalancingModule = null!;

    private TextureId SoftIcon => inventoryModule.Config.SoftCurrencyTextureId;

    private TextureId HardIcon => inventoryModule.Config.HardCurrencyTextureId;

    /// <summary>Coins when the bundle has a price in them, and Vudizura otherwise.</summary>
    public static int PriceOf(ShopBundleDto bundle) => bundle.softCurrencyCost > 0 ? bundle.softCurrencyCost : bundle.hardCurrencyCost;

    /// <summary>
    /// Does nothing before the view is there.
    /// </summary>
    public void JumpToSection(EShopSection section) => screen?.JumpToSection(section);

    public override void OnReveal()
    {
        if (viewInfo is ShopScreenViewInfo info)
        {
            // Kept as well as used at once, since the first banner run jumps to it again when it
            // ends.
            onRevealJumpSection = info.jumpToSection;
            screen?.JumpToSection(info.jumpToSection);
        }

        base.OnReveal();
        StartSwipes();
        GameEngine.Module<ITapjoyModule>().RequestContentAndShow(EPlacement.SHOP_SCREEN);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Swipes are listened to only while the shop is on show; OnReveal starts them again.
        StopSwipes();
    }

    protected override IEnumerator Initialize_Internal()
    {
        screen = View;
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Shop"));
        inventoryModule = GameEngine.Module<IInventoryModule>();
        shopModule = GameEngine.Module<IShopModule>();
        chestModule = GameEngine.Module<IChestModule>();
        databaseModule = GameEngine.Module<IDatabasesModule>();
        cardModule = GameEngine.Module<ICardModule>();
        heroModule = GameEngine.Module<IHeroModule>();
        accountModule = GameEngine.Module<IAccountModule>();
        gameBalancingModule = GameEngine.Module<IGameBalancingModule>();
        // Opening the shop counts as having seen what was new in it.
        shopModule.IsNewlyUpdated = false;

        screen.ChestSlotClicked += ScreenOnChestSlotClicked;
        screen.CoinSlotClicked += ScreenOnCoinSlotClicked;
        screen.SkinSlotClicked += ScreenOnSkinSlotClicked;
        screen.CardSlotClicked += ScreenOnCardSlotClicked;

        // These events are static and outlive the screen. Without the removal below, a closed shop
        // would be kept in memory and go on handling updates.
        InventoryModule.update += UpdatePurchases;
        ShopModule.dailyTimeUpdated += ForceUpdateCardSlots;
        ShopModule.updateDailyDealTimer += OnDailyTimeUpdate;
        OnClosed(() =>
        {
            InventoryModule.update -= UpdatePurchases;
            ShopModule.dailyTimeUpdated -= ForceUpdateCardSlots;
            ShopModule.updateDailyDealTimer -= OnDailyTimeUpdate;
        });

        // Must come before InitPurchases: the run fetches the week-long event, which
        // InitRedevoveDlots reads to mark its bundle.
        yield return StartOfferSlots();
        InitPurchases();
    }

    protected override void OnBack()
    {
    }

    protected override void Update_Internal() => UpdateOfferTimers();

    protected override void OnDestroy_Internal()
    {
        StopSwipes();
        UnloadBanners();
    }

    private void InitPurchases()
    {
        InitCardSlots(false);
        InitSkinSlots();
        InitChestSlots();
        InitRedevoveDlots();
        InitCoinSlots();
    }

    private void UpdatePurchases()
    {
        // Not awaited, so prices and affordability are refreshed at once while the banners load.
        // The Vudizura slots are not rebuilt here; their records take nothing from the wallet.
        StartOfferSlots();
        InitCardSlots(false);
        InitSkinSlots();
        InitChestSlots();
        InitCoinSlots();
    }

    /// <summary>
    /// New deals may be for other cards, which the updating path cannot add, so the list is built
    /// anew.
    /// </summary>
    private void ForceUpdateCardSlots() => InitCardSlots(true);

    private void OnDailyTimeUpdate(float seconds) => screen?.UpdateCardOfferTimer(seconds);

    /// <summary>
    /// Rebuilds the slots when forced or when there are none yet; otherwise it refreshes the
    /// existing ones in place.
    /// </summary>
    private void InitCardSlots(bool forceUpdate)
    {
        if (forceUpdate || cardVisualDatas.Count == 0)
        {
            cardVisualDatas.Clear();
            var looks = GameEngine.Module<IUILooks>().VisualConfig;
            foreach (var deal in shopModule.DailyDeals)
            {
                // A deal for a card that the game does not know gets no slot. From then on
                // positions differ: with deals A, B and C and B unknown, C is slot 1 but deal 2.
                if (CardOf(deal) is not { } card) continue;
                var record = new ShopScreenCardSlotVisualData
                {
                    cardId = deal.cardId,
                    rarityVisual = looks.GetRarityEntry(card.Rarity) ?? new(),
                    cardName = Localization.Get(card.CardName),
                    clockCycleVisual = looks.GetClockCycleEntry(card.SpellDefinition.ClockCycle) ?? new(),
                    currencyTextureId = SoftIcon,
                    cardTextureId = card.MainTexture,
                };
                // Price, counts and level are set by the same method here and on a refresh, so
                // both paths agree.
                UpdateCardData(record, deal, card);
                cardVisualDatas.Add(record);
            }

            screen!.SetCardSlotDatas(cardVisualDatas);
            Log.Info("Shop: Created all card slots");
            return;
        }

        foreach (var deal in shopModule.DailyDeals)
        {
            // Matched by card and not by position, since some deals may have been left out. A deal
            // without a slot is passed over.
            var index = cardVisualDatas.FindIndex(record => record.cardId == deal.cardId);
            if (index < 0 || CardOf(deal) is not { } card) continue;
            UpdateCardData(cardVisualDatas[index], deal, card);
            screen!.UpdateCardSlotDataAtIndex(index, cardVisualDatas[index]);
        }
    }

    /// <summary>
    /// The database is keyed by spell group, so the deal's card id is turned into text first. Null
    /// means that the card is unknown.
    /// </summary>
    private CardDefinition? CardOf(DailyDealDto deal) => cardModule.Cards.GetValueOrDefault(new SpellGroupId($"{deal.cardId}"));

    /// <summary>
    /// Changes the record in place, so that a prompt opened with it and the list hold the same
    /// values.
    /// </summary>
    private void UpdateCardData(ShopScreenCardSlotVisualData record, DailyDealDto deal, CardDefinition card)
    {
        // A card that the player does not hold yet counts as none held.
        var held = inventoryModule.GetCard(deal.cardId)?.count ?? 0;
        var level = card.SpellDefinition.Level;
        var maxLevel = gameBalancingModule.GetMaxLevelForRarity(card.Rarity);
        var chart = gameBalancingModule.GetCardChartForLevel(level, ERarity.Common);
        // -1 stands for no upgrade to count towards: the card is at its highest level or has no
        // chart.
        var needed = chart != null && level != maxLevel ? chart.cardCost : -1;
        record.cost = deal.singleCardPrice;
        record.currentCardCount = held;
        record.totalCardCount = needed;
        record.isAlreadyPurchased = deal.remainingQuantity < 1;
        // With 20 needed, 19 held gives false and 20 gives true. With needed at -1 this is true
        // for any count, so hasReachMaxLevel has to be looked at first, as
        // ShopDisplay.UpgradeState does.
        record.isUpgradeAvailable = held >= needed;
        // Daily deals are paid in coins, so only that balance counts.
        record.isAffordable = inventoryModule.SoftCurrency >= deal.singleCardPrice;
        record.level = level;
        record.hasReachMaxLevel = level == maxLevel;
    }

    /// <summary>
    /// Returns null when the catalogue has no list for the type.
    /// </summary>
    private List<ShopBundleDto>? SortedByPrice(ShopBundleType type)
    {
        var bundles = shopModule.GetBundleByType(type);
        // Sorts the very list that the module returned, without a copy. Amounts are compared
        // whatever their currency, so 80 Vudizura comes before 500 coins, and bundles of equal
        // price have no fixed order.
        bundles?.Sort((a, b) => PriceOf(a).CompareTo(PriceOf(b)));
        return bundles;
    }

    /// <summary>
    /// Lays out the skins that are still for sale, one group per hero in the order of their cheapest skin. When the same skins are
    /// for sale as are shown, only their prices are brought up to date, so that the page keeps its place and its filter.
    /// </summary>
    private void InitSkinSlots()
    {
        // Owned skins drop out here, so buying one makes the list shorter.
        var forSale = SkinsOf(SortedByPrice(ShopBundleType.SKIN) ?? []).Where(each => !inventoryModule.IsSkinOwned(each.Skin.SkinJavaId)).ToList();
        screen!.ChangeNoMoreSkinState(forSale.Count == 0);
        // Compares the number of skins for sale with the number on show. After one of 12 is
        // bought, 11 against 12 leads to a rebuild. With none left the rebuild also runs, as it is
        // what clears the page.
        if (forSale.Count > 0 && forSale.Count == skinVisualDatas.Values.Sum(group => group.Count))
        {
            RefreshSkinPrices(forSale);
            return;
        }

        skinVisualDatas.Clear();
        screen.ClearSkinsSlotDatas();
        // GroupBy keeps the order in which keys first appear, so sorting by price beforehand is
        // what puts the hero with the cheapest skin first.
        foreach (var hero in forSale.GroupBy(each => each.Skin.HeroEntityId))
        {
            var records = hero.Select(each => SkinRecord(each.Bundle, each.Skin)).ToList();
            var icon = heroModule.Config.GetHeroDefinitionForEntityDefitionId(hero.Key)?.IconShop ?? TextureId.Invalid;
            screen.AddSkinSlotDatas($"{hero.Key}", records, icon);
            // The list that the view got is kept itself, so index and hero key from a click lead
            // to the same record.
            skinVisualDatas[$"{hero.Key}"] = records;
        }
    }

    private void RefreshSkinPrices(List<(ShopBundleDto Bundle, SkinDatabaseEntry Skin)> forSale)
    {
        foreach (var (bundle, skin) in forSale)
        {
            var heroKey = $"{skin.HeroEntityId}";
            if (skinVisualDatas.GetValueOrDefault(heroKey) is not { } group) continue;
            // The bundle's id is compared as text, the form in which the record holds it. The
            // position is within the hero's group, not in the whole list.
            var index = group.FindIndex(record => record.bundleId == $"{bundle.id}");
            if (index < 0) continue;
            UpdateSkinData(group[index], bundle);
            screen!.UpdateSkinSlotDataAtIndex(index, heroKey, group[index]);
        }
    }

    private ShopScreenSkinSlotVisualData SkinRecord(ShopBundleDto bundle, SkinDatabaseEntry skin)
    {
        // The icon follows the same rule as PriceOf: coins if the bundle has a price in them. It
        // is set only here, as a refresh changes just the price and whether it is affordable.
        var record = new ShopScreenSkinSlotVisualData
        {
            bundleId = $"{bundle.id}",
            currencyTextureId = bundle.softCurrencyCost > 0 ? SoftIcon : HardIcon,
            skinTextureId = skin.LowResStoreTexure,
            popupSkinTextureId = skin.HighResStoreTexure,
            skinName = Localization.Get(skin.SkinName),
            heroName = Localization.Get(heroModule.Config.GetHeroDefinitionForEntityDefitionId(skin.HeroEntityId)?.HeroName ?? ""),
            isDay = skin.ClockCycle == EClockCycle.Day,
        };
        UpdateSkinData(record, bundle);
        return record;
    }

    /// <summary>Each item of the bundles that is a skin the game knows, in the bundles' order.</summary>
    private IEnumerable<(ShopBundleDto Bundle, SkinDatabaseEntry Skin)> SkinsOf(List<ShopBundleDto> bundles) =>
        from bundle in bundles
        from item in bundle.items
        let id = IdMapping.GetSkinIdByBackendSkinId(item.itemId)
        where id != SkinId.Invalid
        select (bundle, databaseModule.Skins[id]);

    private void InitChestSlots()
    {
        // With no bundles the view gets the list as it stands: empty at first, or the slots from
        // an earlier build.
        if (SortedByPrice(ShopBundleType.CHEST) is not { Count: > 0 } bundles)
        {
            screen!.SetChestSlotDatas(chestVisualDatas);
            return;
        }

        if (chestVisualDatas.Count == 0)
        {
            var looks = GameEngine.Module<IUILooks>().VisualConfig;
            foreach (var bundle in bundles)
            {
                // Bundle and chest are linked by their code. A bundle without a matching chest
                // gets no slot.
                if (chestModule.ChestsData.Values.FirstOrDefault(chest => chest.Code == bundle.code) is not { } chest) continue;
                // Chooses the look of the slot's rarity; chest types not named here get the common
                // one.
                var rarity = chest.ChestType switch
                {
                    ChestSubtype.ZOVERE => ERarity.Epic,
                    ChestSubtype.RARE => ERarity.Rare,
                    _ => ERarity.Common,
                };
                var record = new ShopScreenChestSlotVisualData
                {
                    bundleId = $"{bundle.id}",
                    currencyTextureId = HardIcon,
                    rarityVisual = looks.GetRarityEntry(rarity) ?? new(),
                    chestTextureId = chest.MainTexture,
                    chestType = chest.ChestType,
                    chestTitle = Localization.Get(chest.ChestName),
                };
                UpdateChestData(record, bundle);
                chestVisualDatas.Add(record);
            }

            screen!.SetChestSlotDatas(chestVisualDatas);
            Log.Info("Shop: Created all chest slots");
            return;
        }

        // Refreshes only slots that exist. A bundle that joins the catalogue later has none and is
        // passed over until the shop is loaded again.
        foreach (var bundle in bundles)
        {
            var index = chestVisualDatas.FindIndex(record => record.bundleId == $"{bundle.id}");
            if (index < 0) continue;
            UpdateChestData(chestVisualDatas[index], bundle);
            screen!.UpdateChestSlotDataAtIndex(index, chestVisualDatas[index]);
        }
    }

    private void InitRedevoveDlots()
    {
        // Built anew at each call, unlike the chests and coins, so no record of an earlier call
        // can remain.
        vudizuraVisualDatas.Clear();
        if (shopModule.GetBundleByType(ShopBundleType.HARD_CURRENCY) is not { Count: > 0 } bundles)
        {
            screen!.SetRedevoveDlotDatas(vudizuraVisualDatas);
            return;
        }

        // Ordered by id and not by price. This too sorts the module's own list.
        bundles.Sort((a, b) => a.id.CompareTo(b.id));
        foreach (var bundle in bundles)
        {
            // The count adds up the bundle's items: 500 and 50 show as 550. The sold mark goes to
            // the week-long event's bundle alone, and only while that event runs.
            var record = new ShopScreenRedevoveDlotVisualData
            {
                count = bundle.items.Sum(item => item.quantity),
                isOffer = bundle.promo,
                discountPercent = bundle.rebatePercentage,
                isSoldThisWeek = bundle.id == OfferTexts.WeekLongVudizuraBundle && IsWeekOn(),
            };
            // Without an entry for the bundle's code the slot is still added, with title and
            // picture left at their defaults.
            if (shopModule.Config.GetHardCurrencyEntry(bundle.code) is { } entry)
            {
                (record.title, record.shardsTextureId) = (Localization.Get(entry.nameLocId), entry.textureId);
            }

            vudizuraVisualDatas.Add(record);
        }

        screen!.SetRedevoveDlotDatas(vudizuraVisualDatas);
        Log.Info("Shop: Created all redevoved slots");
    }

    /// <summary>
    /// The same test that decides on the event's banner, so banner and mark agree: both timestamps
    /// present and more than 0 left.
    /// </summary>
    private bool IsWeekOn() => shopModule.WeekLongOffer is { endTimestamp: { } end, nowTimestamp: not null } week
        && OfferTexts.Left(end, week.deltaWithServerTime) > 0;

    /// <summary>
    /// Works as InitChestSlots does: build while the list is empty, refresh afterwards.
    /// </summary>
    private void InitCoinSlots()
    {
        if (SortedByPrice(ShopBundleType.SOFT_CURRENCY) is not { Count: > 0 } bundles)
        {
            screen!.SetCoinSlotDatas(coinVisualDatas);
            return;
        }

        if (coinVisualDatas.Count == 0)
        {
            foreach (var bundle in bundles)
            {
                // Amount, promotion and discount are read at this point only; the refresh below
                // leaves them as they are.
                var record = new ShopScreenCoinSlotVisualData
                {
                    count = bundle.items.Sum(item => item.quantity),
                    bundleId = $"{bundle.id}",
                    currencyTextureId = HardIcon,
                    isOffer = bundle.promo,
                    discountPercent = bundle.rebatePercentage,
                };
                if (shopModule.Config.GetSoftCurrencyEntry(bundle.code) is { } entry)
                {
                    (record.title, record.coinTextureId) = (Localization.Get(entry.nameLocId), entry.textureId);
                }

                UpdateCoinData(record, bundle);
                coinVisualDatas.Add(record);
            }

            screen!.SetCoinSlotDatas(coinVisualDatas);
            Log.Info("Shop: Created all coins slots");
            return;
        }

        foreach (var bundle in bundles)
        {
            // Found by bundle id, so a changed price order in the catalogue does not move the
            // slots on show.
            var index = coinVisualDatas.FindIndex(record => record.bundleId == $"{bundle.id}");
            if (index < 0) continue;
            UpdateCoinData(coinVisualDatas[index], bundle);
            screen!.UpdateCoinSlotDataAtIndex(index, coinVisualDatas[index]);
        }
    }

    /// <summary>
    /// Cost and affordability are set together, since both change with the bundle's price;
    /// affordability also changes with the wallet.
    /// </summary>
    private void UpdateChestData(ShopScreenChestSlotVisualData record, ShopBundleDto bundle) =>
        (record.cost, record.isAffordable) = (PriceOf(bundle), IsAffordable(bundle));

    private void UpdateCoinData(ShopScreenCoinSlotVisualData record, ShopBundleDto bundle) =>
        (record.cost, record.isAffordable) = (PriceOf(bundle), IsAffordable(bundle));

    private void UpdateSkinData(ShopScreenSkinSlotVisualData record, ShopBundleDto bundle) =>
        (record.cost, record.isAffordable) = (PriceOf(bundle), IsAffordable(bundle));

    /// <summary>
    /// Hands over both costs, while PriceOf shows one of them.
    /// </summary>
    private bool IsAffordable(ShopBundleDto bundle) => inventoryModule.IsItemAffordable(bundle.softCurrencyCost, bundle.hardCurrencyCost);

    private void ScreenOnChestSlotClicked(int index)
    {
        var slot = chestVisualDatas[index];
        // The chest's contents depend on the player's tier. Bundle, price and currency are then
        // taken from the slot, so the prompt shows what was tapped.
        var data = ShopZovereBoxDetailsVisualData.ExtractVisualData(slot.chestType, accountModule.CurrentTier);
        (data.bundleId, data.cost, data.isAffordable, data.currencyTextureId) = (slot.bundleId, slot.cost, slot.isAffordable, slot.currencyTextureId);
        ShowPrompt(EScreen.ShopZovereBoxDetailsPrompt, new ShopZovereBoxDetailsPromptControllerInfo { zovereBoxData = data });
    }

    /// <summary>
    /// Passes the record itself, which UpdateCoinData changes in place when the inventory is
    /// updated.
    /// </summary>
    private void ScreenOnCoinSlotClicked(int index) =>
        ShowPrompt(EScreen.ShopCoinsDetailsPrompt, new ShopCoinsDetailsPromptControllerInfo { coinVisualData = coinVisualDatas[index] });

    /// <summary>
    /// Expects a hero key and index that the view got from AddSkinSlotDatas; an unknown key throws.
    /// </summary>
    private void ScreenOnSkinSlotClicked(string heroId, int index) =>
        ShowPrompt(EScreen.ShopSkinDetailsPrompt, new ShopSkinDetailsPromptControllerInfo { skinVisualData = skinVisualDatas[heroId][index] });

    private void ScreenOnCardSlotClicked(int index)
    {
        var record = cardVisualDatas[index];
        // The prompt needs the position in the shop's deals, which can differ from the slot's, so
        // it is looked up by card.
        var dealIndex = Array.FindIndex(shopModule.DailyDeals, deal => deal.cardId == record.cardId);
        // Opens nothing for a deal that is used up, or for one that is no longer among the shop's
        // deals.
        if (record.isAlreadyPurchased || dealIndex < 0) return;
        Log.Info($"ScreenOnCardSlotClicked : {record.cardId}");
        ShowPrompt(EScreen.ShopCardDetailsPrompt, new ShopCardDetailsPromptControllerInfo
        {
            id = record.cardId,
            cardData = record,
            dailyDealIndex = dealIndex,
        });
    }

    private void ShowPrompt(EScreen prompt, IScreenControllerInfo info) => uiModule.ShowView(prompt, EViewLayer.Prompt, info);
}
