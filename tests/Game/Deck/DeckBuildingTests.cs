/*
 * Works the deck builder from end to end: heroes, skins, abilities, hirelings and spells are
 * changed by taps and compared with the preset module, the server's inventory, a restarted game
 * and the match that follows. Helpers such as SwapIn and BuyAndEquipSkin carry out a complete
 * action and return what they chose, so a test can look for it afterwards. Snapshot gathers the
 * current preset into a PresetState, whose equality compares whole presets before and after a
 * step. Other tests cover the order of cards in the tabs and the preset selector.
 */
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.CardTabs;
using Duvo.Game.Deck.HeroTab;
using Duvo.Game.Deck.Wardrobe;

namespace Duvo.Tests;

/// <summary>The deck builder, worked by the pointer as a player would.</summary>
public sealed class DeckBuildingTests : IDisposable
{
    private const EScreen HeroScreen = EScreen.DeckBuildingHeroScreen, Abilities = EScreen.DeckBuildingAbilitiesScreen;
    private const EScreen Hirelings = EScreen.DeckBuildingHirelingScreen, Spells = EScreen.DeckBuildingSpellsScreen;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Fetched at each use and not kept in a field, so the answer comes from the game that is
    /// current at that moment, also after a restart.
    /// </summary>
    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private static ICardModule Cards => GameEngine.Module<ICardModule>();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static int Coins => GameEngine.Module<IInventoryModule>().SoftCurrency;

    [Fact]
    public void A_deck_built_by_pointer_in_two_presets_outlives_a_restart_and_is_the_one_that_fights()
    {
        // The purse starts without coins, so the coins granted later are all there is and can be
        // spent to exactly zero.
        var player = world.NewPlayer().Stocked(copies: 5, coins: 0, vudizura: 500, orbs: 60);

        // The first preset: another hero, a bought night skin, an unlocked ability, a hireling and a spell of the collection.
        player.OpenDeckTab("Hero");
        var first = EquipOtherHero(player, except: default);
        var nightSkin = BuyAndEquipSkin(player, EClockCycle.Night);
        player.OpenDeckTab("Abilities");
        var ability = UnlockAndEquipAbility(player);
        var hireling = SwapIn(player, "Hirelings", Hirelings, slot: 1);
        var spell = SwapIn(player, "Spells", Spells, slot: 2);
        var firstPreset = Snapshot();
        // An ability goes to the active or the passive place by its activation type, so only that
        // place is compared. The indices 1 and 2 are the slots handed to SwapIn.
        Assert.Equal(
            (first, nightSkin, ability.Order, hireling, spell),
            (firstPreset.Hero, firstPreset.NightSkin, ability.ActivationType == ESpellActivationType.Active ? firstPreset.Active : firstPreset.Passive,
                firstPreset.Hirelings[1], firstPreset.Deck[2]));

        // The second preset, with the third hero and cards of its own.
        player.ChoosePreset(1);
        player.WaitUntil(() => Presets.CurrentPreset == 1);
        player.OpenDeckTab("Hero");
        var second = EquipOtherHero(player, except: first);
        Assert.NotEqual(first, second);
        SwapIn(player, "Hirelings", Hirelings, slot: 0);
        SwapIn(player, "Spells", Spells, slot: 0);
        var secondPreset = Snapshot();
        // Unless the two decks differ, finding the first preset unchanged further down would prove
        // nothing.
        Assert.NotEqual(firstPreset.Deck, secondPreset.Deck);

        // Back on the first, a spell and a hireling gain a level, paid to the last coin; a third card is then refused.
        player.ChoosePreset(0);
        player.WaitUntil(() => Presets.CurrentPreset == 0);
        // Shows that the changes made in the second preset did not reach the first.
        Assert.Equal(firstPreset, Snapshot());
        var (upgradedSpell, upgradedHireling) = (Cards.Cards[firstPreset.Deck[0]]!, Presets.CurrentHirelings[0]!);
        // Adds up what the next level costs for both cards; the chart is asked with the level and
        // rarity that each card has now.
        var prices = new[] { upgradedSpell, upgradedHireling }.Sum(card =>
            GameEngine.Module<IGameBalancingModule>().GetCardChartForLevel(card.SpellDefinition.Level, card.Rarity)!.softCurrencyCost);
        // The grant happens on the server and the restart makes the client read it. Coins then
        // equals the prices exactly, because the purse was empty before.
        player.OnServer((Duvo.Server.Inventory.Inventories inventories, long user) =>
            inventories.Grant(user, CurrencyType.SOFT, prices));
        player.Restart();
        Assert.Equal(prices, Coins);

        player.OpenDeckTab("Spells");
        Upgrade(player, player.Entries<DeckBuildingSpellButton>(Spells)[0]);
        player.OpenDeckTab("Hirelings");
        Upgrade(player, player.Entries<DeckBuildingHirelingButton>(Hirelings)[0]);
        Assert.Equal((0, 2, 2), (Coins, Cards.Cards[upgradedSpell.CardId]!.SpellDefinition.Level, Cards.Cards[upgradedHireling.CardId]!.SpellDefinition.Level));
        AssertBooksAgree(player, upgradedSpell, upgradedHireling);

        // A hireling from another slot, still at level 1, is tried once the purse is empty.
        var refused = player.Entries<DeckBuildingHirelingButton>(Hirelings)[1];
        player.Tap(refused);
        player.WaitForScreens();
        player.Tap("upgradeButton");
        player.WaitForScreens();
        Assert.True(player.Shows(Localization.Get("Screens/ShopScreen/txtNotEnoughCoins")));
        // Declining keeps the player in the deck builder, and neither the level nor the server's
        // books may have moved.
        player.Decline();
        player.WaitForScreens();
        Assert.Equal(1, Cards.Cards[refused.Card!.CardId]!.SpellDefinition.Level);
        AssertBooksAgree(player, upgradedSpell, upgradedHireling, refused.Card!);
        player.Back();
        player.WaitForScreens();

        // After a restart the game knows both presets as they were left, and battles with the first.
        player.Restart();
        Assert.Equal(0, Presets.CurrentPreset);
        Assert.Equal(firstPreset, Snapshot());
        player.Focus();
        // The second preset is looked at by switching the module directly. The first has to be put
        // back before the tap on BATTLE, since the match takes the current preset.
        Presets.UpdateCurrentPreset(1);
        Assert.Equal(secondPreset, Snapshot());
        Presets.UpdateCurrentPreset(0);

        player.Tap("BATTLE");
        var match = player.AwaitMatch();
        var fighting = match.Module<IPlayerModule>().GetLocalPlayerInfo();
        // The player's info came from the match's own module; the focus returns to the player
        // before GameEngine is asked for the heroes and cards to compare with.
        player.Focus();
        var heroes = GameEngine.Module<IHeroModule>();
        // The preset names its hero by HeroId and the match by entity definition, so the hero
        // module translates one into the other.
        Assert.Equal(heroes.Heroes[firstPreset.Hero].heroDefinition.EntityDefinitionId, fighting.HeroDefinitionId);
        Assert.Equal((firstPreset.DaySkin, firstPreset.NightSkin), (fighting.DaySkin, fighting.NightSkin));
        Assert.Equal(new[] { firstPreset.Active, firstPreset.Passive }.Order(), fighting.Abilities.Order());
        // Hirelings have to arrive in the order of their slots, whereas abilities and deck cards
        // are sorted on both sides, so their order does not matter.
        Assert.Equal(firstPreset.Hirelings.Select(LevelledSpell), fighting.Minions);
        Assert.Equal(firstPreset.Deck.Select(LevelledSpell).OrderBy(id => id.Id), fighting.Cards.OrderBy(id => id.Id));
        Assert.Contains(LevelledSpell(upgradedSpell.CardId), fighting.Cards);
        // The level is written out as 2 and not asked from the card module, so this check does not
        // lean on the client's own record of it.
        Assert.Contains(IdMapping.GetSpellId(IdMapping.GetBackendFromSpellGroupId(upgradedHireling.CardId), 2), fighting.Minions);
    }

    /// <summary>The spells still to be found come by the tier that first holds them; the hirelings as the catalogue lists them.</summary>
    [Theory]
    [InlineData("Spells", true)]
    [InlineData("Hirelings", false)]
    public void The_missing_cards_stand_in_the_order_of_their_tab(string tab, bool byTier)
    {
        var player = world.NewPlayer();
        player.OpenDeckTab(tab);
        var view = Ui.GetView<DeckBuildingCardsScreenView>(tab == "Spells" ? Spells : Hirelings)!;
        // The tab's entries include cards outside the missing grid, so those are filtered out by
        // their place in the tree.
        var shown = player.Entries<DeckBuildingCardButton>(tab == "Spells" ? Spells : Hirelings)
            .Where(entry => entry.Node.IsChildOf(view.missingGrid.Node)).Select(entry => entry.Card!).ToList();
        var catalogue = (tab == "Spells" ? Cards.SpellCardsIds : Cards.MinionCardsIds).Select(id => Cards.Cards[id]!).ToList();
        var expected = catalogue.Where(shown.Contains);

        // One or two cards could stand in the right order by chance, so at least four are
        // required.
        Assert.True(shown.Count > 3);
        // OrderBy is stable, so cards of one tier keep the catalogue's order: tiers 2, 1, 2 give
        // the second card, then the first, then the third.
        Assert.Equal(byTier ? expected.OrderBy(card => card.Tier) : expected, shown);
    }

    /// <summary>
    /// The spells tab moves as little as it can: a card that leaves the deck takes, in the collection, the place of the one that went
    /// in, so that it stands among the cards of its rarity where that one stood; and a preset whose deck holds the same cards in another
    /// order leaves every slot as it was.
    /// </summary>
    [Fact]
    public void A_card_that_leaves_the_deck_takes_the_place_of_the_one_that_went_in_and_shared_cards_keep_their_slots()
    {
        var player = world.NewPlayer().Stocked(copies: 5, coins: 0);
        var deck = GameEngine.Module<IDeckModule>();
        var (first, second) = (Presets.CurrentDeck.CardIds[0], Presets.CurrentDeck.CardIds[1]);
        Presets.UpdateCurrentPreset(1);
        var spare = Cards.SpellCardsIds.First(id => !Presets.CurrentDeck.CardIds.Contains(id));
        // Exchanges the first two cards by way of a spare: [first, second] becomes [spare,
        // second], then [spare, first], then [second, first]. The spare keeps a card from standing
        // in the deck twice along the way.
        foreach (var (card, replaced) in new[] { (spare, first), (first, second), (second, spare) }) deck.UpdateCardInDeck(card, replaced);
        Presets.UpdateDeck();
        Presets.UpdateCurrentPreset(0);
        Presets.UpdateDeck();

        player.OpenDeckTab("Spells");
        List<SpellGroupId> Slots() => [.. player.Entries<DeckBuildingSpellButton>(Spells).Select(slot => slot.Card!.CardId)];
        var shown = Slots();
        player.ChoosePreset(1);
        player.WaitForScreens();
        // Confirms that the second preset holds the pair the other way round; otherwise the
        // unchanged slots checked next would show nothing.
        Assert.Equal([second, first], Presets.CurrentDeck.CardIds[..2]);
        Assert.Equal(shown, Slots());
        player.ChoosePreset(0);
        player.WaitForScreens();

        // Of the collection's cards of the leaving card's rarity, one in whose place it would stand elsewhere than in catalogue order.
        var leaving = Presets.CurrentDeck.CardIds[0];
        var rarity = Cards.Cards[leaving]!.Rarity;
        var collection = Cards.SpellCardsIds.Where(id => !Presets.CurrentDeck.CardIds.Contains(id)).ToList();
        // The collection as it should stand after the swap: with A, B, C in it and B going into
        // the deck, the leaving card X gives A, X, C.
        List<SpellGroupId> InPlaceOf(SpellGroupId entering) => [.. collection.Select(id => id == entering ? leaving : id)];
        List<SpellGroupId> OfRarity(IEnumerable<SpellGroupId> ids) => [.. ids.Where(id => Cards.Cards[id]!.Rarity == rarity)];
        // The order that a plain sort by the catalogue would give after the same swap, for
        // contrast with InPlaceOf.
        var inCatalogueOrder = (SpellGroupId entering) => OfRarity(Cards.SpellCardsIds.Where(id => id == leaving || (collection.Contains(id) && id != entering)));
        // Takes a card for which the two orders differ, since otherwise the last assertion could
        // not tell a replacement in place from a sorted list. First throws if there is none.
        var entering = OfRarity(collection).First(id => !OfRarity(InPlaceOf(id)).SequenceEqual(inCatalogueOrder(id)));

        deck.UpdateCardInDeck(entering, leaving);
        Presets.UpdateDeck();
        player.WaitForScreens();
        var owned = player.Entries<DeckBuildingCardSelection>(Spells).Select(entry => entry.Card!.CardId);
        // Only cards of the leaving card's rarity are compared, so the test makes no claim about
        // how the rarities stand to one another.
        Assert.Equal(OfRarity(InPlaceOf(entering)), OfRarity(owned));
    }

    [Fact]
    public void Picking_the_third_preset_shows_its_number_closes_the_panel_and_is_kept()
    {
        var player = world.NewPlayer();
        player.OpenDeckTab("Spells");
        var selector = player.Find("DeckBuildingPresetSelector").Require<Duvo.Game.Deck.TabBar.DeckBuildingPresetSelector>();
        Assert.Equal("1", selector.activePresetTxt.Text);
        player.ChoosePreset(2);
        player.WaitForScreens();
        // Presets count from 0 and the selector from 1, so index 2 is shown as "3".
        Assert.Equal((2, "3", false), (Presets.CurrentPreset, selector.activePresetTxt.Text, selector.panel.ActiveSelf));
        Assert.True(Ui.IsViewRevealed(Spells));

        player.Restart();
        Assert.Equal(2, Presets.CurrentPreset);
    }

    /// <summary>The server holds the coins, the Vudizura and the levels of the given cards as the client shows them.</summary>
    private void AssertBooksAgree(Player player, params CardDefinition[] cards)
    {
        var user = GameEngine.Module<IAccountModule>().UserId;
        var wallet = GameEngine.Module<IInventoryModule>();
        var books = world.Server.Run((Duvo.Server.Inventory.Inventories inventories) => inventories.Of(user));
        Assert.Equal((books.softCurrency, books.hardCurrency), (wallet.SoftCurrency, wallet.HardCurrency));
        // The server lists cards by their backend number, so the id is converted first. Single
        // also fails when the server holds no entry for a card, or two.
        Assert.All(cards, card => Assert.Equal(
            books.cards.Single(held => held.cardId == IdMapping.GetBackendFromSpellGroupId(card.CardId)).currentLevel,
            Cards.Cards[card.CardId]!.SpellDefinition.Level));
        // Callers go on with taps and module look-ups, so the focus is given back to the player
        // after the server's turn.
        player.Focus();
    }

    /// <summary>
    /// A spell id stands for a card and a level together, so the result for the same card changes
    /// once it is upgraded.
    /// </summary>
    private static SpellId LevelledSpell(SpellGroupId card) =>
        IdMapping.GetSpellId(IdMapping.GetBackendFromSpellGroupId(card), Cards.Cards[card]!.SpellDefinition.Level);

    /// <summary>What the current preset holds, as the preset module has it.</summary>
    private static PresetState Snapshot()
    {
        var hero = Presets.CurrentHero.heroDefinition;
        // The spreads build new lists, so a snapshot stays as it was while the preset changes.
        // Each hireling slot has to be filled, since an empty one would throw here.
        return new(hero.HeroId, hero.CurrentEquippedDaySkin, hero.CurrentEquippedNightSkin,
            Presets.CurrentActiveAbility().Order, Presets.CurrentPassiveAbility().Order,
            [.. Presets.CurrentHirelings.Select(card => card!.CardId)], [.. Presets.CurrentDeck.CardIds]);
    }

    private static HeroId EquipOtherHero(Player player, HeroId except)
    {
        // The first call excludes nothing; the second passes the first preset's hero, so that the
        // two presets get different ones.
        var card = player.Entries<DeckBuildingHeroSelection>(HeroScreen).First(card => card.Hero!.heroDefinition.HeroId != except);
        var hero = card.Hero!.heroDefinition.HeroId;
        player.Equip(card);
        // Waits for the preset module and not for the screen, so that a snapshot taken next
        // already holds the new hero.
        player.WaitUntil(() => Presets.CurrentHero.heroDefinition.HeroId == hero);
        return hero;
    }

    private static SkinId BuyAndEquipSkin(Player player, EClockCycle cycle)
    {
        player.Tap("OnSkinButtonClick");
        player.WaitForScreens();
        var skins = GameEngine.Module<IDatabasesModule>().Skins;
        // Takes the first tile of the wanted cycle that the player does not own yet. Ownership is
        // asked by SkinJavaId, so the tile's id first goes through the skins database.
        var tile = player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)
            .First(tile => skins[tile.SkinId].ClockCycle == cycle && !GameEngine.Module<IInventoryModule>().IsSkinOwned(skins[tile.SkinId].SkinJavaId));
        player.Tap(tile);
        player.Tap("purchaseButton");
        player.Agree();
        player.WaitForScreens();
        player.Tap("equipButton");
        // The equipped button is the sign that the skin is on, so the prompt is not left before it
        // shows.
        player.WaitUntil(() => player.Find("equippedButton").ActiveInHierarchy);
        player.Back();
        player.WaitForScreens();
        return tile.SkinId;
    }

    private static AbilityDefinition UnlockAndEquipAbility(Player player)
    {
        // A visible unlock button marks an ability that the player does not have yet; First throws
        // if the hero has none left to unlock.
        var entry = player.Entries<DeckBuildingAbilitySelection>(Abilities).First(entry => entry.unlockButton.ActiveSelf);
        var ability = entry.Ability!;
        player.Open(entry);
        player.Tap(entry.unlockButton);
        player.Agree();
        // Ownership is asked by hero and order together, because the order tells abilities apart
        // only within one hero.
        player.WaitUntil(() => GameEngine.Module<IAbilityModule>().IsOwned(Presets.CurrentHero.heroDefinition.HeroId, ability.Order));
        // The entries are fetched again after the unlock, and the ability itself tells which one
        // to equip, so a list that was rebuilt does no harm.
        entry = player.Entries<DeckBuildingAbilitySelection>(Abilities).First(each => each.Ability == ability);
        player.Equip(entry);
        player.WaitForScreens();
        return ability;
    }

    /// <summary>Puts the first owned card of the collection into a slot.</summary>
    private static SpellGroupId SwapIn(Player player, string tab, EScreen screen, int slot)
    {
        player.OpenDeckTab(tab);
        var entry = player.Entries<DeckBuildingCardSelection>(screen)[0];
        // Kept before the swap, because afterwards the entry's place belongs to the card that left
        // the deck.
        var card = entry.Card!.CardId;
        player.Equip(entry);
        player.WaitForScreens();
        // Equipping opens a swap prompt with the cards now in use, and the tap there decides which
        // of them is replaced.
        player.Tap(player.Entries<DeckBuildingCardButton>(tab == "Spells" ? EScreen.DeckBuildingSpellSwapPrompt : EScreen.DeckBuildingHirelingSwapPrompt)[slot]);
        player.WaitForScreens();
        return card;
    }

    private static void Upgrade(Player player, DeckBuildingCardButton slot)
    {
        // The level is read before the tap, so the wait below can look for exactly one more.
        var (card, level) = (slot.Card!, slot.Card!.SpellDefinition.Level);
        player.Tap(slot);
        player.WaitForScreens();
        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => Cards.Cards[card.CardId]!.SpellDefinition.Level == level + 1);
        var prompt = Ui.GetView<Duvo.Game.Deck.CardDetails.DeckBuildingCardDetailsPromptView>(
            slot is DeckBuildingSpellButton ? EScreen.DeckBuildingSpellDetailsPrompt : EScreen.DeckBuildingHirelingDetailsPrompt)!;
        // The level rises before the show is over, and a hireling's prompt ignores Back until
        // then, so both the celebration's end and a working close button are awaited.
        player.WaitUntil(() => !prompt.celebration.Node.ActiveSelf && prompt.closeButton.Interactable);
        player.Back();
        player.WaitForScreens();
    }

    private sealed record PresetState(
        HeroId Hero, SkinId DaySkin, SkinId NightSkin, int Active, int Passive, List<SpellGroupId> Hirelings, List<SpellGroupId> Deck)
    {
        /// <summary>
        /// A record compares its List members by reference by default, which would make two
        /// snapshots of the same preset unequal; here both lists are compared card by card, in
        /// order.
        /// </summary>
        public bool Equals(PresetState? other) => other is not null && (Hero, DaySkin, NightSkin, Active, Passive) ==
            (other.Hero, other.DaySkin, other.NightSkin, other.Active, other.Passive) && Hirelings.SequenceEqual(other.Hirelings) &&
            Deck.SequenceEqual(other.Deck);

        /// <summary>
        /// Leaves out the abilities and the lists. Equal states still give equal hashes, as the
        /// contract demands; states that differ only in what is left out share a hash and are told
        /// apart by Equals.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Hero, DaySkin, NightSkin);
    }
}
