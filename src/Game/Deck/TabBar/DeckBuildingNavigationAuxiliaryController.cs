namespace Duvo.Game.Deck.TabBar;

/// <summary>Switches between the four tabs and between the presets.</summary>
public sealed class DeckBuildingNavigationAuxiliaryController : ScreenController<DeckBuildingNavigationAuxiliaryView>
{
    private EScreen currentScreen = EScreen.DeckBuildingHeroScreen;

    public enum EMenu { Hero, Abilities, Hireling, Spells }

    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    protected override IEnumerator Initialize_Internal()
    {
        View.NavigationButtonClicked += ScreenOnNavigationButtonClicked;
        View.presetSelector.PresetSelected += ScreenOnPresetSelected;

        // An upgrade changes the inventory before the card has its new level, so the count must follow both.
        InventoryModule.update += InventoryUpdate;
        CardModule.onCardUpdate += InventoryUpdate;
        OnClosed(() => InventoryModule.update -= InventoryUpdate);
        OnClosed(() => CardModule.onCardUpdate -= InventoryUpdate);

        View.SetSelectedTab((int)EMenu.Hero);
        View.presetSelector.SetPreset(Presets.CurrentPreset);
        InventoryUpdate();
        yield break;
    }

    private static void ScreenOnPresetSelected(int index)
    {
        Log.Info($"Screen Preset: {index}");
        Presets.UpdateSelectedPreset(index);
        Presets.SavePresets(forced: false);
    }

    private void InventoryUpdate()
    {
        var cards = GameEngine.Module<ICardModule>();
        View.SetNotifications(cards.GetCardsToUpgradeCount(ESpellType.Minion), cards.GetCardsToUpgradeCount(ESpellType.Card));
    }

    private void ScreenOnNavigationButtonClicked(int index)
    {
        Presets.SavePresets(forced: false);
        SetCurrentTabActive(false);
        uiModule.HideView(currentScreen, new() { skipOutro = true });
        currentScreen = (EMenu)index switch
        {
            EMenu.Abilities => EScreen.DeckBuildingAbilitiesScreen,
            EMenu.Hireling => EScreen.DeckBuildingHirelingScreen,
            EMenu.Spells => EScreen.DeckBuildingSpellsScreen,
            _ => EScreen.DeckBuildingHeroScreen,
        };
        uiModule.RevealView(currentScreen);
        SetCurrentTabActive(true);
    }

    private void SetCurrentTabActive(bool isActive)
    {
        var tab = uiModule.GetView<DeckBuildingScreen>(currentScreen);
        tab?.SetActive(isActive);
        tab?.Node.Require<DeckBuildingController>().SetActive(isActive);
    }
}
