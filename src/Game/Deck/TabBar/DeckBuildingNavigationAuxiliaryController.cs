namespace Duvo.Game.Deck.TabBar;

/// <summary>Switches between the four tabs and between the presets.</summary>
public sealed class DeckBuildingNavigationAuxiliaryController : ScreenController<DeckBuildingNavigationAuxiliaryView>
{
    private ICardModule cardModule = null!;
    private IPresetModule presetModule = null!;
    private EScreen currentScreen = EScreen.DeckBuildingHeroScreen;
    private TaskHandle? switching;

    public enum EMenu { Hero, Abilities, Hireling, Spells }

    protected override IEnumerator Initialize_Internal()
    {
        (presetModule, cardModule) = (GameEngine.Module<IPresetModule>(), GameEngine.Module<ICardModule>());

        // An upgrade changes the inventory before the card has its new level, so the count must follow both.
        InventoryModule.update += InventoryUpdate;
        CardModule.onCardUpdate += InventoryUpdate;
        OnClosed(() => InventoryModule.update -= InventoryUpdate);
        OnClosed(() => CardModule.onCardUpdate -= InventoryUpdate);
        View.NavigationButtonClicked += ScreenOnNavigationButtonClicked;
        View.PresetSelected += ScreenOnPresetSelected;

        // The view's toggles are not wired yet, so this only marks the hero tab.
        View.SetSelectedTab((int)EMenu.Hero);
        View.SetSelectedPreset(presetModule.CurrentPreset);
        InventoryUpdate();
        yield break;
    }

    private void ScreenOnPresetSelected(int index)
    {
        Log.Info($"Screen Preset: {index}");
        presetModule.UpdateSelectedPreset(index);
        presetModule.SavePresets(forced: false);
    }

    private void InventoryUpdate()
    {
        View.SetSpellNotificationText(Badge(cardModule.GetCardsToUpgradeCount(ESpellType.Card)));
        View.SetHirelingNotificationText(Badge(cardModule.GetCardsToUpgradeCount(ESpellType.Minion)));

        static string Badge(int count) => count > 0 ? Numbers.Whole(count) : "";
    }

    private void ScreenOnNavigationButtonClicked(int index)
    {
        View.SetSelectedTab(index);
        presetModule.SavePresets(forced: false);
        SetCurrentTabActive(false);
        uiModule.HideView(currentScreen, new() { skipOutro = true });
        EScreen? next = (EMenu)index switch
        {
            EMenu.Hero => EScreen.DeckBuildingHeroScreen,
            EMenu.Abilities => EScreen.DeckBuildingAbilitiesScreen,
            EMenu.Hireling => EScreen.DeckBuildingHirelingScreen,
            EMenu.Spells => EScreen.DeckBuildingSpellsScreen,
            _ => null,
        };
        if (next is not { } screen) return;
        currentScreen = screen;
        switching?.Stop();
        switching = StartTask(RevealCurrentTab());
    }

    /// <summary>The tabs are preloaded when the area opens, and one that is picked at once may still be on its way.</summary>
    private IEnumerator RevealCurrentTab()
    {
        while (!uiModule.IsViewLoaded(currentScreen)) yield return null;
        uiModule.RevealView(currentScreen);
        SetCurrentTabActive(true);
        switching = null;
    }

    /// <summary>A tab that was never revealed has no view yet.</summary>
    private void SetCurrentTabActive(bool isActive)
    {
        var tab = uiModule.GetView<DeckBuildingScreen>(currentScreen);
        tab?.SetActive(isActive);
        tab?.Node.Get<DeckBuildingController>()?.SetActive(isActive);
    }
}
