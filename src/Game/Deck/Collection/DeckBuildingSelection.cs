namespace Duvo.Game.Deck.Collection;

/// <summary>An entry of a collection. A tap opens it, and it then offers its buttons.</summary>
public abstract class DeckBuildingSelection : Component
{
    public UToggleButton selectionToggle = null!;
    public Node equipButton = null!;

    /// <summary>What shows only while it is open.</summary>
    public Node actions = null!;

    private Action? equipButtonCallback, infoButtonCallback;

    public void SetCallbacks(Action onEquip, Action onInfo) => (equipButtonCallback, infoButtonCallback) = (onEquip, onInfo);

    public void OnEquipButtonClick() => equipButtonCallback?.Invoke();

    public void OnInfoButtonClick() => infoButtonCallback?.Invoke();
}
