namespace Duvo.Game.Deck.AbilityTab;

/// <summary>An ability that is not equipped. It offers to be equipped or, if it is not learned yet, unlocked.</summary>
public sealed class DeckBuildingAbilitySelection : DeckBuildingSelection
{
    public DeckBuildingAbilityDisplay abilityDisplay = null!;
    public Node unlockButton = null!, unlockBtnAffordable = null!, unlockBtnUnaffordable = null!;

    private Action? unlockButtonCallback;

    public AbilityDefinition? Ability { get; private set; }

    public void Init(AbilityDefinition ability, Action onUnlock)
    {
        (Ability, unlockButtonCallback) = (ability, onUnlock);
        var data = DeckBuildingAbilityVisualData.ExtractData(ability);
        abilityDisplay.Init(data);
        equipButton.SetActive(data.isUnlocked);
        unlockButton.SetActive(!data.isUnlocked);
        unlockBtnAffordable.SetActive(data.canAffordUnlock);
        unlockBtnUnaffordable.SetActive(!data.canAffordUnlock);
    }

    public void OnUnlockButtonClick() => unlockButtonCallback?.Invoke();
}
