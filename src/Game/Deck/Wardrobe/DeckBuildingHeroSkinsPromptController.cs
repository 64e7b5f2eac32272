/*
 * Runs the skins prompt around activeSkin, the skin on the stage, which equipping, buying, the
 * list and the way back to the hero tab all use. Picking a tile changes that skin and the model; a
 * preset change or an unlock only rebuilds the list, so the skin being tried stays. On closing,
 * goingToHeroScreen decides whether the stage is left to the hero tab or shut down.
 */
using Duvo.Game.Shop.Unlocks;

namespace Duvo.Game.Deck.Wardrobe;

/// <summary>Tries the hero's skins on the stage, buys and equips them. It takes the hero tab's place, and gives it back on closing.</summary>
public sealed class DeckBuildingHeroSkinsPromptController : PromptController<DeckBuildingHeroSkinsPromptView>
{
    /// <summary>
    /// First set by the OnSkinSelected call in Initialize_Internal; RefreshSkinList, OnBack and the
    /// button handlers rely on it being there.
    /// </summary>
    private SkinDatabaseEntry activeSkin = null!;
    private bool goingToHeroScreen;

    // The top bar keeps only the Vudizura: a shortage says where more is found.
    protected override EPlayerInfoDisplay GreyedOut => default;
    protected override EPlayerInfoDisplay Concealed => EPlayerInfoDisplay.AllButShardsBar;

    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();
    private static ISkinCache Skins => GameEngine.Module<IDatabasesModule>().Skins;
    private static IUIModelRendererModule Stage => GameEngine.Module<IUIModelRendererModule>();

    protected override IEnumerator Initialize_Internal()
    {
        PageViews.Track("PV_Heroes_Skin");
        View.SkinSelected += OnSkinSelected;
        View.SkinEquipButtonClicked += () => Presets.UpdateSkin(activeSkin.ClockCycle, activeSkin.Id);
        View.SkinPurchaseButtonClicked += () => SkinUnlock.Instance.PurchaseAbility(activeSkin);

        // Held in a local so that the unsubscription on closing reaches the same object that was
        // subscribed to.
        var unlock = SkinUnlock.Instance;
        PresetModule.changePreset += RefreshSkinList;
        unlock.OnUnlockedSkin += OnSkinPurchased;
        // changePreset is a static event that outlives the prompt; without this line a closed
        // prompt would stay referenced and still be called.
        OnClosed(() => PresetModule.changePreset -= RefreshSkinList);
        OnClosed(() => unlock.OnUnlockedSkin -= OnSkinPurchased);

        var (hero, asked) = (Presets.CurrentHero.heroDefinition, Info<DeckBuildingHeroSkinsPromptControllerInfo>().activeSkinId);
        View.namePlate.SetActiveHero(hero.HeroId);
        OnSkinSelected(asked.IsValid ? asked : hero.CurrentEquippedDaySkin);
        yield break;
    }

    protected override void OnBack()
    {
        // Set before the switch, so that destroying this prompt leaves the stage running for the
        // hero tab.
        goingToHeroScreen = true;
        UIScreenHack.ShowWithTabs(
            EScreen.DeckBuildingHeroScreen, UIScreenHack.DeckTabs, new DeckBuildingHeroScreenControllerInfo { clockCycle = activeSkin.ClockCycle });
    }

    protected override void OnDestroy_Internal()
    {
        if (!goingToHeroScreen) Stage.DisableRendering(destroyModel: true);
    }

    private void OnSkinSelected(SkinId skin)
    {
        activeSkin = Skins[skin];
        Stage.SetModel3D(skin, enableRendering: true);
        RefreshSkinList();
    }

    private void OnSkinPurchased(SkinDatabaseEntry skin) => RefreshSkinList();

    /// <summary>
    /// Disabled skins are left out, except the active one: SetSkinList looks it up in this list and
    /// would throw if it were missing.
    /// </summary>
    private void RefreshSkinList() => View.SetSkinList(activeSkin.Id,
    [
        .. Skins.GetSkinsForHeroEntityId(activeSkin.HeroEntityId).Where(skin => skin.IsEnable || skin == activeSkin)
            .OrderBy(skin => skin.SkinJavaId).Select(DeckBuildingSkinSelectionVisualData.FromDatabaseEntry),
    ]);
}
