namespace Duvo.Game.Deck.Collection;

/// <summary>A spell or hireling card that can be tapped.</summary>
public abstract class DeckBuildingCardButton : Component
{
    public UButton button = null!;

    private Action? buttonClickCallback;

    /// <summary>The card last given to <see cref="Init"/>.</summary>
    public CardDefinition? Card { get; private set; }

    protected abstract DeckBuildingCardDisplay Face { get; }

    public void Init(CardDefinition card, Action onClick)
    {
        (Card, buttonClickCallback) = (card, onClick);
        Face.Init(card);
    }

    public void SetClickCallback(Action? callback) => buttonClickCallback = callback;

    public void OnClick() => buttonClickCallback?.Invoke();
}
