/*
 * Puts the current preset's hero on the shared 3D stage and connects the view's events to the
 * presets, the lore prompt and the skin screen. Refresh rebuilds the list of other heroes, the
 * name plate and the model, while the day and night toggle renders only the model again. Rendering
 * runs in one delayed task, kept in modelTask, which waits until none of the StageHolders is
 * loaded. When the screen is destroyed, goingToSkinScreen decides whether the stage is shut down
 * or left running for the skins prompt.
 */
namespace Duvo.Game.Deck.HeroTab;

/// <summary>The hero tab: the preset's hero on the stage, by day or by night. It stays the main view while another tab is shown.</summary>
public sealed class DeckBuildingHeroScreenController : DeckBuildingController<DeckBuildingHeroScreenView>
{
    /// <summary>While any of these is loaded, the stage is theirs and the hero waits.</summary>
    private static readonly EScreen[] StageHolders =
    [
        EScreen.MainHubScreen, EScreen.ClanLockedScreen, EScreen.ClanSuggestionScreen, EScreen.ClanMessageBoardScreen, EScreen.QuestsScreen,
        EScreen.ShopScreen,
    ];

    private EClockCycle currentClockCycle;
    private bool goingToSkinScreen;
    private TaskHandle? modelTask;

    private static IUIModelRendererModule Stage => GameEngine.Module<IUIModelRendererModule>();
    private static HeroDefinition CurrentHero => Presets.CurrentHero.heroDefinition;

    private SkinId ActiveSkinId =>
        currentClockCycle == EClockCycle.Night ? CurrentHero.CurrentEquippedNightSkin : CurrentHero.CurrentEquippedDaySkin;

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        // Hiding the tab keeps the model, so showing it again can turn rendering back on without a
        // new SetModel3D call.
        if (!isActive) Stage.DisableRendering(destroyModel: false);
        else Stage.EnableRendering();
    }

    protected override IEnumerator Initialize_Internal()
    {
        Begin("PV_Heroes");
        // Without this screen's own controller info the tab opens by day. The skins prompt passes
        // the cycle of its active skin, so coming back from a night skin opens the tab by night.
        currentClockCycle = (controllerInfo as DeckBuildingHeroScreenControllerInfo)?.clockCycle ?? EClockCycle.Day;
        View.UpdateNightDayToggle(currentClockCycle != EClockCycle.Night);
        View.InfoButtonClicked += () => ScreenOnHeroInfoClicked(Presets.CurrentHero);
        View.HeroInfoButtonClicked += ScreenOnHeroInfoClicked;
        View.HeroEquipButtonClicked += hero => Presets.CurrentHero = hero;
        View.SkinButtonClicked += ScreenOnActiveHeroSkinClicked;
        View.NightDayToggleClicked += ScreenOnNightDayToggled;
        GameEngine.Module<ITapjoyModule>().RequestContentAndShow(EPlacement.DECK_SCREEN);
        yield break;
    }

    protected override void Refresh()
    {
        var others = GameEngine.Module<IHeroModule>().Heroes.Values.Where(hero => hero.isEnabled && hero != Presets.CurrentHero);
        View.SetHeroList([.. others.OrderBy(hero => hero.heroDefinition.HeroId.Id)]);
        View.namePlate.SetActiveHero(CurrentHero.HeroId);
        RenderHeroModel();
        GameEngine.Module<ISfxModule>().RaiseEvent(VoEventId.spawnMenu, CurrentHero.EntityDefinitionId);
    }

    protected override void OnDestroy_Internal()
    {
        if (!goingToSkinScreen) Stage.DisableRendering(destroyModel: true);
    }

    private void RenderHeroModel()
    {
        // Stopping the earlier task lets only the newest request reach the stage; otherwise two
        // quick toggles could leave two tasks waiting side by side.
        modelTask?.Stop();
        modelTask = StartTask(RenderHeroModelDelayed());
    }

    private IEnumerator RenderHeroModelDelayed()
    {
        // The hero tab stays loaded behind the other tabs, so a refresh while it is inactive must
        // not put its hero on the stage.
        if (!IsActive) yield break;
        while (StageHolders.Any(uiModule.IsViewLoaded)) yield return null;
        // ActiveSkinId is read only after the wait, so a hero or clock cycle changed in the
        // meantime is the one that appears.
        Stage.SetModel3D(ActiveSkinId, enableRendering: true);
        modelTask = null;
    }

    private void ScreenOnNightDayToggled(bool isDay)
    {
        currentClockCycle = isDay ? EClockCycle.Day : EClockCycle.Night;
        RenderHeroModel();
    }

    private void ScreenOnHeroInfoClicked(HeroData hero) => uiModule.ShowView(
        EScreen.DeckBuildingHeroLorePrompt, EViewLayer.Prompt, new DeckBuildingHeroLorePromptControllerInfo
        {
            heroId = hero.heroDefinition.HeroId,
            heroLevel = GameEngine.Module<IProgressionModule>().CurrentLevel,
        });

    private void ScreenOnActiveHeroSkinClicked()
    {
        // Set before the deck screens are closed below, because OnDestroy_Internal reads it and
        // would otherwise turn off the stage that the skins prompt renders on.
        goingToSkinScreen = true;
        Presets.SavePresets(forced: false);
        uiModule.ShowView(
            EScreen.DeckBuildingHeroSkinsPrompt, EViewLayer.Main, new DeckBuildingHeroSkinsPromptControllerInfo
            {
                activeSkinId = ActiveSkinId,
                clockCycle = currentClockCycle,
            });
        UIScreenHack.CloseDeckBuilidngScreens();
    }
}
