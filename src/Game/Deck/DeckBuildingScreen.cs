namespace Duvo.Game.Deck;

/// <summary>The view of one of the four tabs. Its collection cards open one at a time.</summary>
public abstract class DeckBuildingScreen : ScreenView
{
    public UToggleGroup toggleGroup = null!;

    /// <summary>The tab is entered or left.</summary>
    public void SetActive(bool isActive)
    {
        if (!isActive) CloseSelections();
    }

    public void CloseSelections() => toggleGroup.ClearAllToggles(triggerEvents: true);
}
