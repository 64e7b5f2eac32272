/*
 * Shows one ability with its hero's icon and kind, and switches nodes on or off to offer
 * unlocking, equipping or a note that it is equipped. Button clicks are only passed on as events.
 */
namespace Duvo.Game.Deck.AbilityTab;

/// <summary>An ability in full, and the one thing that the player can do with it.</summary>
public sealed class DeckBuildingAbilityDetailsPromptView : ScreenView
{
    public DeckBuildingAbilityDisplay abilityDisplay = null!;
    public TextureItem heroIcon = null!;
    public Node activeAbilityWrapper = null!, passiveAbilityWrapper = null!;
    public Node unlockWrapper = null!, unlockAvailableWrapper = null!, unlockUnavailableWrapper = null!;
    public Node equipWrapper = null!, equippedWrapper = null!;

    public event Action? EquipButtonClicked, UnlockButtonClicked;

    public void OnEquipClick() => EquipButtonClicked?.Invoke();

    public void OnUnlockClick() => UnlockButtonClicked?.Invoke();

    /// <summary>
    /// The simple panel hides all the unlock and equip nodes, leaving just the description.
    /// Otherwise one of unlockWrapper, equipWrapper and equippedWrapper is on: an unlocked ability
    /// that is not equipped shows equipWrapper alone of the three.
    /// </summary>
    public void SetupAbilityData(DeckBuildingAbilityVisualData data, bool displaySimplePanel)
    {
        abilityDisplay.Init(data);
        heroIcon.UpdateTexture(data.heroIcon);
        activeAbilityWrapper.SetActive(data.abilityType == ESpellActivationType.Active);
        passiveAbilityWrapper.SetActive(data.abilityType == ESpellActivationType.Passive);
        unlockWrapper.SetActive(!displaySimplePanel && !data.isUnlocked);
        // This pair goes by the price alone, so outside the simple panel exactly one of the two is
        // switched on.
        unlockAvailableWrapper.SetActive(!displaySimplePanel && data.canAffordUnlock);
        unlockUnavailableWrapper.SetActive(!displaySimplePanel && !data.canAffordUnlock);
        equipWrapper.SetActive(!displaySimplePanel && data is { isUnlocked: true, isEquipped: false });
        equippedWrapper.SetActive(!displaySimplePanel && data is { isUnlocked: true, isEquipped: true });
    }
}
