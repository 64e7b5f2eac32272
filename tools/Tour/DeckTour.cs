using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.CardTabs;
using Duvo.Game.Deck.HeroTab;
using Duvo.Game.Deck.Wardrobe;

namespace Duvo.Tools.Tour;

/// <summary>The deck builder's tabs and prompts, for a new player and for one who owns every card.</summary>
public sealed class DeckTour : ITour
{
    private const EScreen Spells = EScreen.DeckBuildingSpellsScreen, Hirelings = EScreen.DeckBuildingHirelingScreen;

    private Studio studio = null!;
    private Player player = null!;

    public void Walk(Studio studio)
    {
        using var world = new World();
        (this.studio, player) = (studio, world.NewPlayer());
        NewCollection();
        player.Stocked(copies: 5, coins: 900, vudizura: 100, orbs: 12);
        HeroTab();
        AbilitiesTab();
        CardsTab("Hirelings", Hirelings);
        CardsTab("Spells", Spells);
        player.Tap("panelToggle");
        Shoot("presets");
    }

    private void NewCollection()
    {
        foreach (var tab in new[] { "Hero", "Abilities", "Hirelings", "Spells" })
        {
            player.OpenDeckTab(tab);
            Shoot($"new-{tab.ToLowerInvariant()}");
        }

        var cards = player.Entries<DeckBuildingCardButton>(Spells);
        player.Tap(cards[3]);
        player.Tap("upgradeButton");
        Shoot("new-spell-details");
        player.Back();
        player.Tap(cards[^1]);
        Shoot("new-spell-missing");
    }

    private void HeroTab()
    {
        player.OpenDeckTab("Hero");
        player.Tap("nightDayToggle");
        player.Open(player.Entries<DeckBuildingHeroSelection>(EScreen.DeckBuildingHeroScreen)[0]);
        Shoot("hero-night");
        player.Tap("OnInfoButtonClick");
        Shoot("hero-story");
        player.Back();
        player.Tap("OnSkinButtonClick");
        player.Tap(player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)[1]);
        Shoot("skins");
        player.Tap("purchaseButton");
        Shoot("skins-purchase");
        player.Agree();
        player.Find("equipButton");
        player.Back();
    }

    private void AbilitiesTab()
    {
        player.OpenDeckTab("Abilities");
        player.Open(player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen)[3]);
        Shoot("abilities");
        player.Tap("OnInfoButtonClick");
        Shoot("ability-details");
        player.Back();
    }

    private void CardsTab(string tab, EScreen screen)
    {
        var name = tab.ToLowerInvariant();
        player.OpenDeckTab(tab);
        Shoot(name);
        player.Tap(player.Entries<DeckBuildingCardButton>(screen)[1]);
        Shoot($"{name}-details");
        player.Tap("upgradeButton");
        player.Agree();
        player.Find("celebration");
        player.Run(.4);
        Shoot($"{name}-upgraded");
        player.Tap("celebration");
        player.Back();
        var entry = player.Entries<DeckBuildingCardSelection>(screen)[^2];
        player.Open(entry);
        Shoot($"{name}-collection");
        player.Tap(entry.equipButton);
        Shoot($"{name}-swap");
        player.Back();
    }

    private void Shoot(string name)
    {
        player.WaitForScreens();
        player.Run(.6);
        studio.Shoot(player, $"deck-{name}");
    }
}
