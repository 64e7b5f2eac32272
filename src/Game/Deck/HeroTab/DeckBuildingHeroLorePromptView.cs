/*
 * Shows one hero's picture, texts, level and stats, and raises an event when the equip button is
 * clicked. SetupHeroData fills the content and UpdateState picks the equip button or the equipped
 * mark; neither calls the other, so a complete panel needs both calls.
 */
namespace Duvo.Game.Deck.HeroTab;

/// <summary>A hero's picture, story and stats.</summary>
public sealed class DeckBuildingHeroLorePromptView : ScreenView
{
    public Label heroNameTxt = null!, heroRoleDescriptionTxt = null!, heroLoreTxt = null!, levelTxt = null!;
    public TextureItem heroImage = null!;
    public HeroStatsGrid statsGrid = null!;
    public Node equipWrapper = null!, equippedWrapper = null!;

    public event Action? EquipButtonClicked;

    public void OnEquipClick() => EquipButtonClicked?.Invoke();

    public void SetupHeroData(HeroDefinition hero, int level, IEnumerable<StatVisualData> stats)
    {
        heroNameTxt.Text = Localization.Get(hero.HeroName);
        heroRoleDescriptionTxt.Text = Localization.Get(hero.HeroArchetype);
        heroLoreTxt.Text = Localization.Get(hero.HeroDesc);
        UILevelText.SetLevelText(levelTxt, level, isLevelMax: false, Color.White);
        heroImage.UpdateTexture(hero.PortraitHighRes);
        statsGrid.SetStatsData(stats);
    }

    /// <summary>
    /// At most one wrapper shows. Locked matches neither test, so a locked hero gets no button and
    /// no mark, and displaySimplePanel hides both whatever the state.
    /// </summary>
    public void UpdateState(EHeroState state, bool displaySimplePanel)
    {
        equipWrapper.SetActive(!displaySimplePanel && state == EHeroState.Available);
        equippedWrapper.SetActive(!displaySimplePanel && state == EHeroState.Equipped);
    }
}
