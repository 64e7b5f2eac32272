namespace Duvo.Game.Tutorial.Steps;

/// <summary>Opens one of the menu's four areas, as its button in the bottom bar does.</summary>
public sealed class SwitchMainHubTabTutorialStep : BaseTutorialStep
{
    public ETutorialUiAnchor tabToSwitchTo;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var screen = tabToSwitchTo switch
        {
            ETutorialUiAnchor.MainMenu_Hub => EScreen.MainHubScreen,
            ETutorialUiAnchor.MainMenu_Quests => EScreen.QuestsScreen,
            ETutorialUiAnchor.MainMenu_Shop => EScreen.ShopScreen,
            ETutorialUiAnchor.MainMenu_DeckBuilding => EScreen.DeckBuildingHeroScreen,
            _ => (EScreen?)null,
        };
        if (screen is not { } shown)
            yield break;

        var ui = StepScreens.Ui;
        IScreenControllerInfo? info = null;
        if (shown == EScreen.DeckBuildingHeroScreen)
        {
            // The hero tab reads the time of day from its record, and the bar switches to tabs that are loaded beside it.
            info = new DeckBuildingHeroScreenControllerInfo { clockCycle = EClockCycle.Day };
            ui.OnViewOfTypeLoaded(shown).AddConsumableListener(() =>
            {
                foreach (var tab in UIScreenHack.DeckTabs)
                    ui.PreloadView(tab);
            });
        }

        yield return StepScreens.Show(shown, EViewLayer.Main, info);
    }
}
