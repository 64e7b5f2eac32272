/*
 * Shows an ability and forwards clicks to a callback; Init replaces that callback, so a refresh
 * does not make one click fire twice, and clicks before Init do nothing.
 */
namespace Duvo.Game.Deck.AbilityTab;

/// <summary>One of the two equipped abilities.</summary>
public sealed class DeckBuildingAbilityButton : Component
{
    public DeckBuildingAbilityDisplay abilityDisplay = null!;

    private Action? buttonClickCallback;

    public void Init(AbilityDefinition ability, Action onClick)
    {
        abilityDisplay.Init(DeckBuildingAbilityVisualData.ExtractData(ability));
        buttonClickCallback = onClick;
    }

    public void OnClick() => buttonClickCallback?.Invoke();
}
