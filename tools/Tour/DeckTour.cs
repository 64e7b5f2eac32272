/*
 * Walks through the tabs of the deck builder twice, once with a new player's collection and once
 * after stocking it, then makes upgrades and purchases. Everything sets the collection name that
 * Shoot puts into the picture names, so both rounds can use the same steps. Upgrades and Purchases
 * come last, because they spend the stock and change what is owned.
 */
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.CardTabs;
using Duvo.Game.Deck.HeroTab;
using Duvo.Game.Deck.Wardrobe;

namespace Duvo.Tools.Tour;

/// <summary>Every screen of the deck builder, for a new player and for one who owns every card.</summary>
public sealed class DeckTour : ITour
{
    private const EScreen Spells = EScreen.DeckBuildingSpellsScreen, Hirelings = EScreen.DeckBuildingHirelingScreen;

    private Studio studio = null!;
    private Player player = null!;
    /// <summary>
    /// Part of each picture's name: "hero" in the first round gives "deck-new-hero". It stays
    /// "full" for the upgrades and purchases.
    /// </summary>
    private string collection = "";

    public void Walk(Studio studio)
    {
        using var world = new World();
        (this.studio, player) = (studio, world.NewPlayer());
        Everything("new");
        player.Stocked(copies: 5, coins: 900, vudizura: 100, orbs: 12);
        Everything("full");
        Upgrades();
        Purchases();
    }

    private void Everything(string name)
    {
        collection = name;
        HeroTab();
        AbilitiesTab();
        CardsTab("Hirelings", Hirelings);
        CardsTab("Spells", Spells);
        player.Tap("panelToggle");
        Shoot("presets");
        player.Tap("ClosePanel");
    }

    private void HeroTab()
    {
        player.OpenDeckTab("Hero");
        Shoot("hero");
        player.Open(player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen)[0]);
        player.Tap("nightDayToggle");
        Shoot("hero-night");
        // Puts the toggle back, so that the story and the skins start from the look that the
        // screen opened with.
        player.Tap("nightDayToggle");
        player.Tap("OnInfoButtonClick");
        Shoot("hero-story");
        player.Back();
        player.Tap("OnSkinButtonClick");
        Shoot("skins");
        player.Tap(player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)[^1]);
        Shoot("skins-night");
        player.Back();
    }

    private void AbilitiesTab()
    {
        player.OpenDeckTab("Abilities");
        Shoot("abilities");
        var entries = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen);
        // Prefers an ability that can still be unlocked; if there is none, Find gives null and the
        // last entry is used.
        var locked = entries.Find(entry => entry.unlockButton.ActiveSelf) ?? entries[^1];
        player.Open(locked);
        Shoot("abilities-open");
        // Searched for under this entry's node, so that the button belongs to the entry just
        // opened.
        player.Tap(locked.Node.FindDeep("OnInfoButtonClick")!);
        Shoot("ability-details");
        player.Back();
        player.Tap("activeAbility");
        Shoot("ability-equipped");
        player.Back();
    }

    /// <summary>
    /// Works for both kinds of card. The later steps depend on what the player owns, so they are
    /// skipped where the list is empty.
    /// </summary>
    private void CardsTab(string tab, EScreen screen)
    {
        var name = tab.ToLowerInvariant();
        player.OpenDeckTab(tab);
        Shoot(name);
        player.Tap(player.Entries<DeckBuildingCardButton>(screen)[1]);
        Shoot($"{name}-details");
        player.Tap("upgradeButton");
        Shoot($"{name}-upgrade-asked");
        // The upgrade tap does not always bring up a popup. Where it does, it is cancelled by its
        // translated label, so that this round upgrades nothing.
        if (GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.PopupPrompt)) player.Tap(Localization.Get("Screens/PopupPrompt/btnCancel"));
        player.WaitForScreens();
        player.Back();

        // Passes over the first 8 buttons for spells or 2 for hirelings and takes the rest as
        // missing cards. With 11 spell buttons, 3 remain and the last is tapped.
        var missing = player.Entries<DeckBuildingCardButton>(screen).Skip(tab == "Spells" ? 8 : 2).ToList();
        if (missing.Count > 0)
        {
            player.Tap(missing[^1]);
            Shoot($"{name}-missing");
            player.Back();
        }

        var owned = player.Entries<DeckBuildingCardSelection>(screen);
        if (owned.Count > 0)
        {
            // Takes the last but one, or the only one: a count of 5 gives index 3, a count of 1
            // gives index 0 instead of -1.
            var entry = owned[Math.Max(0, owned.Count - 2)];
            player.Open(entry);
            Shoot($"{name}-collection");
            player.Tap(entry.equipButton);
            Shoot($"{name}-swap");
            player.Back();
        }
    }

    private void Upgrades()
    {
        foreach (var (tab, screen) in new[] { ("Hirelings", Hirelings), ("Spells", Spells) })
        {
            var name = tab.ToLowerInvariant();
            player.OpenDeckTab(tab);
            player.Tap(player.Entries<DeckBuildingCardButton>(screen)[0]);
            player.Tap("upgradeButton");
            player.Agree();
            // The celebration has to be there before its 1.2 seconds start to count.
            player.Find("celebration");
            player.Run(1.2);
            // Shot without settling, to catch the celebration at a chosen moment; the tap below
            // then dismisses it.
            Shoot($"{name}-upgraded", settle: false);
            player.Tap("celebration");
            player.Run(1.5);
            player.Back();
        }
    }

    /// <summary>
    /// Needs the stocked player, with a second skin to buy and an ability still locked; without a
    /// locked one, Find gives null and the unlock fails.
    /// </summary>
    private void Purchases()
    {
        player.OpenDeckTab("Hero");
        player.Tap("OnSkinButtonClick");
        player.Tap(player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)[1]);
        player.Tap("purchaseButton");
        Shoot("skins-purchase");
        player.Agree();
        player.Find("equipButton");
        Shoot("skins-bought");
        player.Back();

        player.OpenDeckTab("Abilities");
        var entry = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen).Find(each => each.unlockButton.ActiveSelf)!;
        player.Open(entry);
        player.Tap(entry.unlockButton);
        Shoot("ability-unlock");
        player.Agree();
        Shoot("ability-unlocked");
    }

    /// <summary>
    /// With settle off, the caller alone decides how long the game runs before the shot.
    /// </summary>
    private void Shoot(string name, bool settle = true)
    {
        if (settle)
        {
            player.WaitForScreens();
            player.Run(.6);
        }

        studio.Shoot(player, $"deck-{collection}-{name}");
    }
}
