/*
 * Turns the hero tab's clicks into events and fills the grid with the heroes that the controller
 * passes in. The card events carry the hero of their card, while InfoButtonClicked carries none
 * and leaves the listener to supply the current one.
 */
namespace Duvo.Game.Deck.HeroTab;

/// <summary>The controls around the 3D hero, and the cards of the other heroes.</summary>
public sealed class DeckBuildingHeroScreenView : DeckBuildingScreen
{
    public HeroNamePlate namePlate = null!;
    public CollectionGrid heroesGrid = null!;

    /// <summary>On by day.</summary>
    public UToggleButton nightDayToggle = null!;

    public event Action? InfoButtonClicked, SkinButtonClicked;
    public event Action<HeroData>? HeroEquipButtonClicked, HeroInfoButtonClicked;
    public event Action<bool>? NightDayToggleClicked;

    public void SetHeroList(IReadOnlyList<HeroData> heroes)
    {
        CloseSelections();
        heroesGrid.Show(heroes, (DeckBuildingHeroSelection entry, HeroData hero) =>
        {
            entry.Setup(hero);
            // Each lambda captures its own entry's hero and reads the event at click time, so
            // listeners added after the grid was filled are called too.
            entry.SetCallbacks(() => HeroEquipButtonClicked?.Invoke(hero), () => HeroInfoButtonClicked?.Invoke(hero));
        });
    }

    /// <summary>
    /// Raises no events, so setting the toggle from code does not come back as a player's choice
    /// and start another render.
    /// </summary>
    public void UpdateNightDayToggle(bool isDay) => nightDayToggle.SetToggleValue(isDay, triggerEvents: false, forceState: true);

    public void OnInfoButtonClick() => InfoButtonClicked?.Invoke();

    public void OnSkinButtonClick() => SkinButtonClicked?.Invoke();

    public void OnNightDayToggle(bool isDay) => NightDayToggleClicked?.Invoke(isDay);
}
