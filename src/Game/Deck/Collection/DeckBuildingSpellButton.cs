namespace Duvo.Game.Deck.Collection;

/// <summary>A spell card that can be tapped.</summary>
public sealed class DeckBuildingSpellButton : Component
{
    public UButton button = null!;
    public DeckBuildingSpellDisplay spellDisplay = null!;

    private Action? buttonClickCallback;

    public DeckBuildingSpellDisplay SpellDisplay => spellDisplay;

    public void Init(DeckBuildingSpellVisualData data) => spellDisplay.Init(data);

    public void SetClickCallback(Action? callback) => buttonClickCallback = callback;

    public void OnClick() => buttonClickCallback?.Invoke();
}
