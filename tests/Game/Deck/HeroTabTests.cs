/*
 * Drives the deck builder's hero and abilities tabs the way a player would, by opening tabs,
 * tapping cards and buttons and awaiting prompts, and then reads the state of the views. Each test
 * gets a fresh world and player from the constructor. Where a case cannot be reached by tapping,
 * the test first changes the client's modules or the server and then makes the page show it again,
 * by setting the preset anew, reopening a page or restarting the player. Entries are fetched again
 * after such a change, since the lists may have been rebuilt.
 */
using Duvo.Game.Shop.Unlocks;
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.HeroTab;
using Duvo.Game.Deck.Wardrobe;
using Duvo.Server.Heroes;

namespace Duvo.Tests;

/// <summary>The hero tab, its skins and story, and the abilities tab.</summary>
public sealed class HeroTabTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public HeroTabTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// This and the two lookups below fetch their module at each use and store nothing, so no
    /// module is carried over a player.Restart.
    /// </summary>
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private static ISkinCache Skins => GameEngine.Module<IDatabasesModule>().Skins;

    [Fact]
    public void Heroes_are_never_offered_for_sale_even_one_that_is_not_owned()
    {
        player.OpenDeckTab("Hero");
        var card = player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen)[0];
        var hero = card.Hero!;
        Assert.True(hero.isOwned);

        // Should the roster ever hold a hero that the player lacks, it can be read about and nothing more.
        hero.isOwned = false;
        // The preset is set to the value it already has, only to have the page take in the changed
        // flag. The card is then looked up again by its hero.
        Presets.UpdateSelectedPreset(Presets.CurrentPreset);
        player.Step();
        card = player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen).Single(each => each.Hero == hero);
        player.Open(card);
        Assert.Equal((true, false), (card.lockedWrapper.ActiveSelf, card.equipButton.ActiveSelf));
        player.Tap(card.Node.FindDeep("OnInfoButtonClick")!);
        var lore = player.Await<DeckBuildingHeroLorePromptView>(EScreen.DeckBuildingHeroLorePrompt);
        Assert.Equal((false, false), (lore.equipWrapper.ActiveSelf, lore.equippedWrapper.ActiveSelf));
        // The number is searched for with and without its comma, so either way of formatting it
        // would be caught.
        Assert.DoesNotContain(player.ShownTexts(), text => text.Contains("16400") || text.Contains("16,400"));
    }

    [Fact]
    public void A_skin_that_the_shop_does_not_sell_is_shown_without_a_purchase()
    {
        player.Stocked(copies: 0, coins: 0, vudizura: 500);
        var hero = Presets.CurrentHero.heroDefinition;
        // Enabled skins of this hero that the player does not own. The test needs two of them: the
        // first is taken out of the shop and the second stays as the contrast.
        var locked = Skins.GetSkinsForHeroEntityId(hero.EntityDefinitionId)
            .Where(skin => skin.IsEnable && !GameEngine.Module<IInventoryModule>().IsSkinOwned(skin.SkinJavaId)).ToList();
        var (unsold, sold) = (locked[0], locked[1]);
        // Done before the skins page is opened, and for bundles that hold the skin among other
        // items too. RemoveAll acts on the list that the shop module hands out, so the page has to
        // read that same list for this to count.
        GameEngine.Module<IShopModule>().GetBundleByType(ShopBundleType.SKIN)!
            .RemoveAll(bundle => bundle.items.Any(item => item.itemId == unsold.SkinJavaId));

        player.OpenDeckTab("Hero");
        player.Tap("OnSkinButtonClick");
        var view = player.Await<DeckBuildingHeroSkinsPromptView>(EScreen.DeckBuildingHeroSkinsPrompt);
        var tiles = player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt);
        // The skin still on sale is tapped first, which turns the purchase button on. Its absence
        // after the second tap is then the work of the unsold skin and not of a button that was
        // never shown.
        player.Tap(tiles.Single(tile => tile.SkinId == sold.Id));
        Assert.True(view.purchaseButton.ActiveInHierarchy);
        player.Tap(tiles.Single(tile => tile.SkinId == unsold.Id));
        // Neither bought, equipped nor equippable: all three buttons have to be off, and only the
        // lock on the tile tells the skin's state.
        Assert.Equal((false, false, false), (view.purchaseButton.ActiveSelf, view.equipButton.ActiveSelf, view.equippedButton.ActiveSelf));
        Assert.True(tiles.Single(tile => tile.SkinId == unsold.Id).lockedMark.ActiveSelf);
    }

    /// <summary>A skin's price on the skins page is white while the player can pay it and red, as every price is, once they cannot.</summary>
    [Fact]
    public void A_skin_price_the_player_cannot_pay_is_red_like_every_price_they_cannot_pay()
    {
        player.Stocked(copies: 0, coins: 0, vudizura: 100);
        var inventory = GameEngine.Module<IInventoryModule>();
        player.OpenDeckTab("Hero");
        player.Tap("OnSkinButtonClick");
        var view = player.Await<DeckBuildingHeroSkinsPromptView>(EScreen.DeckBuildingHeroSkinsPrompt);
        // Picks the dearest night skin that is not owned and not priced in coins. The property
        // pattern also drops skins for which SkinPrice.Of gives null, so the price can be read
        // without a check afterwards.
        var night = player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt).Where(tile => Skins[tile.SkinId].ClockCycle
            == EClockCycle.Night && !inventory.IsSkinOwned(Skins[tile.SkinId].SkinJavaId) && SkinPrice.Of(Skins[tile.SkinId]) is { IsInCoins: false })
            .MaxBy(tile => SkinPrice.Of(Skins[tile.SkinId])!.Cost)!;
        var price = SkinPrice.Of(Skins[night.SkinId])!.Cost;
        // Guards the test itself: were the price 100 or less, the player could pay it and the red
        // label below would not be due.
        Assert.True(price > 100, $"the dearest night skin costs {price}");

        player.Tap(night);
        Assert.True(view.purchaseButton.ActiveInHierarchy);
        Assert.Contains(Numbers.Whole(price), view.purchaseCostLabel.Text);
        Assert.Equal(UIColors.ShopUnaffordableRed, view.purchaseCostLabel.Color);

        // The whole price is given, so it is covered without counting on the 100 from the start.
        // The page is then closed and opened again, and both view and tile are fetched anew, so
        // the colour is read from a page opened with the new balance.
        player.Give(CurrencyType.HARD, price);
        player.Back();
        player.Tap("OnSkinButtonClick");
        view = player.Await<DeckBuildingHeroSkinsPromptView>(EScreen.DeckBuildingHeroSkinsPrompt);
        player.Tap(player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt).Single(tile => tile.SkinId == night.SkinId));
        Assert.Equal(Color.White, view.purchaseCostLabel.Color);
    }

    [Fact]
    public void Closing_the_skins_goes_back_to_the_hero_tab_in_the_time_of_day_of_the_skin_last_looked_at()
    {
        player.OpenDeckTab("Hero");
        player.Tap("OnSkinButtonClick");
        player.WaitForScreens();
        var night = player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)
            .Last(tile => Skins[tile.SkinId].ClockCycle == EClockCycle.Night);
        player.Tap(night);
        player.Back();
        var tab = player.Await<DeckBuildingHeroScreenView>(EScreen.DeckBuildingHeroScreen);
        // Off stands for night here: the tab took the time of day from the skin tapped last,
        // though that skin was never equipped or bought.
        Assert.False(tab.nightDayToggle.ToggledOn);
        // Loading may take several frames, so each deck tab is waited for in turn. A tab that does
        // not come back fails here by name of its screen and not in some later tap.
        Assert.All(UIScreenHack.DeckTabs, screen => player.WaitUntil(() => Ui.IsViewLoaded(screen)));

        // The other tabs are back too, so the area works as before.
        player.OpenDeckTab("Spells");
        Assert.True(Ui.IsViewRevealed(EScreen.DeckBuildingSpellsScreen));
    }

    [Fact]
    public void Every_card_of_rebuilt_ability_lists_shows_the_cost_of_the_next_unlock()
    {
        player.Stocked(copies: 0, coins: 0, orbs: 500);
        // The abilities are visited once before the hero changes, so that their lists already
        // exist and have to be rebuilt for the hero equipped next.
        player.OpenDeckTab("Abilities");
        player.OpenDeckTab("Hero");
        player.Equip(player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen)[0]);
        var heroCards = player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen);
        Assert.Equal(2, heroCards.Count);
        // The equipped hero is left out of the cards, so the card that was just equipped must be
        // gone from the list.
        Assert.DoesNotContain(heroCards, card => card.Hero == Presets.CurrentHero);
        player.OpenDeckTab("Abilities");

        var entries = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen);
        var entry = entries.First(each => each.unlockButton.ActiveSelf);
        player.Open(entry);
        player.Tap(entry.unlockButton);
        player.Agree();
        var ability = entry.Ability!;
        // Ownership changes only after the confirmed unlock has gone through. The steps that
        // follow let the cards redraw before they are read.
        player.WaitUntil(() => GameEngine.Module<IAbilityModule>().IsOwned(Presets.CurrentHero.heroDefinition.HeroId, ability.Order));
        player.Step(3);

        // Asked after the unlock, so this is the cost of the next one. Every card that can still
        // be unlocked must show it, not just the one that was tapped.
        var cost = AbilityUnlock.GetUnlockCost(ability);
        entries = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen);
        Assert.All(entries.Where(each => each.Ability != ability && each.unlockButton.ActiveSelf),
            each => Assert.Equal($"{cost}", each.abilityDisplay.costTxt!.Text));
        Assert.True(entries.Single(each => each.Ability == ability).equipButton.ActiveSelf);
        Assert.Equal($"{GameEngine.Module<IAbilityOrbModule>().AbilityOrbs}x", player.Find("orbCountTxt").Require<Label>().Text);
    }

    [Fact]
    public void A_hero_that_has_learned_every_ability_still_shows_them_all()
    {
        player.Focus();
        var hero = Presets.CurrentHero.heroDefinition;
        // The abilities are learned on the server directly, behind the client's back. Orders count
        // from 1 up to and including AbilitiesPerHero, and the client's hero id is mapped to the
        // server's before use.
        player.OnServer((Abilities abilities, long user) =>
        {
            abilities.GrantOrbs(user, 100_000);
            for (var order = 1; order <= GameLimits.AbilitiesPerHero; order++) abilities.Learn(user, IdMapping.BackendHeroId(hero.HeroId), order);
        });
        // The client has not heard of the change, so it is restarted to load the learned
        // abilities.
        player.Restart();

        player.OpenDeckTab("Abilities");
        var entries = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen);
        // Assert.All passes on an empty list, so the list is first shown to have entries.
        Assert.NotEmpty(entries);
        Assert.All(entries, each => Assert.Equal((true, false), (each.equipButton.ActiveSelf, each.unlockButton.ActiveSelf)));
        player.Open(entries[0]);
        player.Tap(entries[0].Node.FindDeep("OnInfoButtonClick")!);
        var details = player.Await<DeckBuildingAbilityDetailsPromptView>(EScreen.DeckBuildingAbilityDetailsPrompt);
        Assert.Equal((false, true), (details.unlockWrapper.ActiveSelf, details.equipWrapper.ActiveSelf));
    }

    [Fact]
    public void The_stage_shows_the_preset_hero_by_day_or_night_only_while_the_hero_tab_is_up()
    {
        var stage = Scenes.Find<Duvo.Game.Hub.HeroStage.MainMenuHero3DStage>()!;
        player.OpenDeckTab("Hero");
        player.WaitUntil(() => stage.modelAnchor.ActiveSelf && stage.dayBackground.ActiveSelf && !stage.loadingWrapper.ActiveSelf);
        player.Tap("nightDayToggle");
        player.WaitUntil(() => stage.nightBackground.ActiveSelf && !stage.loadingWrapper.ActiveSelf);
        // Kept so that its end can be watched: once this model is no longer alive, the other
        // preset's hero has taken its place.
        var shown = stage.modelAnchor.Children.Last();

        // Another preset is chosen while the spells tab is up: the stage waits, hidden, for the hero tab.
        player.OpenDeckTab("Spells");
        Assert.False(stage.modelAnchor.ActiveSelf);
        player.ChoosePreset(1);
        player.WaitUntil(() => Presets.CurrentPreset == 1);
        // Time for a load to begin, if choosing a preset started one. The old model must still be
        // alive and hidden, as the change is taken up only when the hero tab opens.
        player.Step(5);
        Assert.Equal((false, true), (stage.modelAnchor.ActiveSelf, shown.IsAlive()));

        player.OpenDeckTab("Hero");
        player.WaitUntil(() => stage.modelAnchor.ActiveSelf && !shown.IsAlive() && !stage.loadingWrapper.ActiveSelf);
        // The choice of night outlasts both the visit to another tab and the change of hero.
        Assert.True(stage.nightBackground.ActiveSelf);
        Assert.Contains(Localization.Get(Presets.CurrentHero.heroDefinition.HeroArchetype), player.ShownTexts());
    }

    /// <summary>A hero's main stats are shaded on its page, and a line under the table says so; with none shaded, the line goes.</summary>
    [Fact]
    public void The_shaded_stats_on_a_heros_page_are_explained_by_a_line_under_them()
    {
        player.OpenDeckTab("Hero");
        player.Tap("OnInfoButtonClick");
        var grid = player.Await<DeckBuildingHeroLorePromptView>(EScreen.DeckBuildingHeroLorePrompt).statsGrid;
        // Layout is settled first, so that the slots and the legend are read in their final state.
        LayoutPass.Settle();
        var shaded = grid.statSlots.Where(slot => slot.highlightedStat!.ActiveInHierarchy).ToList();
        Assert.NotEmpty(shaded);
        // If every slot were shaded the shading would single out nothing, so some must be plain.
        Assert.NotEqual(grid.statSlots.Count, shaded.Count);
        Assert.True(grid.mainStatsLegend!.ActiveInHierarchy);
        Assert.True(player.Shows(Localization.Get("General/Stat/txtMainStats")));

        // The same stats are set again with nothing but their kind filled in. No slot is then
        // highlighted, and the legend has to go.
        grid.SetStatsData(grid.statSlots.Select(slot => new StatVisualData { stat = slot.stat }));
        Assert.False(grid.mainStatsLegend.ActiveInHierarchy);
    }
}
