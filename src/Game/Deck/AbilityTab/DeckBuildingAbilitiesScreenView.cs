/*
 * Shows the two equipped abilities as buttons and the others in two grids, one for each kind. Both
 * kinds go through SetAbilities, which ties each click to its ability and passes it on through the
 * view's events. The view decides nothing about equipping or unlocking; whoever listens to the
 * events does.
 */
namespace Duvo.Game.Deck.AbilityTab;

/// <summary>The hero's two equipped abilities above the other active and passive ones.</summary>
public sealed class DeckBuildingAbilitiesScreenView : DeckBuildingScreen
{
    public DeckBuildingAbilityButton activeAbility = null!, passiveAbility = null!;
    public CollectionGrid activeAbilitiesContainer = null!, passiveAbilitiesContainer = null!;
    public Label heroNameTxt = null!, orbCountTxt = null!;
    public TextureItem heroIcon = null!;

    public event Action<AbilityDefinition>? EquipButtonClicked, InfoButtonClicked, UnlockButtonClicked;

    public void SetOrbCount(int count) => orbCountTxt.Text = $"{Numbers.Whole(count)}x";

    /// <summary>
    /// The name has to arrive translated, because it is put into the title's placeholder as it is.
    /// </summary>
    public void SetCurrentHero(string heroName, TextureId heroIconId)
    {
        heroNameTxt.Text = Localization.Get("Screens/DeckBuildingAbilities/titleHero", ("hero", heroName));
        heroIcon.UpdateTexture(heroIconId);
    }

    public void SetActiveAbilities(AbilityDefinition equipped, IReadOnlyList<AbilityDefinition> others) =>
        SetAbilities(activeAbility, activeAbilitiesContainer, equipped, others);

    public void SetPassiveAbilities(AbilityDefinition equipped, IReadOnlyList<AbilityDefinition> others) =>
        SetAbilities(passiveAbility, passiveAbilitiesContainer, equipped, others);

    /// <summary>
    /// An equipped ability offers only its details, while each grid entry can also be equipped or
    /// unlocked. The callbacks look up the events at the time of the click, so listeners may
    /// subscribe after the entries were built.
    /// </summary>
    private void SetAbilities(
        DeckBuildingAbilityButton button, CollectionGrid grid, AbilityDefinition equipped, IReadOnlyList<AbilityDefinition> others)
    {
        button.Init(equipped, () => InfoButtonClicked?.Invoke(equipped));
        grid.Show(others, (DeckBuildingAbilitySelection entry, AbilityDefinition ability) =>
        {
            entry.Init(ability, () => UnlockButtonClicked?.Invoke(ability));
            entry.SetCallbacks(() => EquipButtonClicked?.Invoke(ability), () => InfoButtonClicked?.Invoke(ability));
        });
    }
}
