namespace Duvo.Game.Deck.TabBar;

/// <summary>The four tabs, with the counts of the cards that can be upgraded, and the preset selector.</summary>
public sealed class DeckBuildingNavigationAuxiliaryView : ScreenView
{
    public DeckBuildingPresetSelector presetSelector = null!;
    public Node hirelingNotificationObject = null!, spellNotificationObject = null!;
    public Label hirelingNotificationText = null!, spellNotificationText = null!;
    public List<UToggleButton> toggles = [];

    public event Action<int>? NavigationButtonClicked;

    public void SetSelectedTab(int index) => toggles[index].SetToggleValue(true, triggerEvents: true);

    public void SetNotifications(int hirelings, int spells)
    {
        hirelingNotificationObject.SetActive(hirelings > 0);
        spellNotificationObject.SetActive(spells > 0);
        (hirelingNotificationText.Text, spellNotificationText.Text) = ($"{hirelings}", $"{spells}");
    }

    protected override IEnumerator Initialize_Internal()
    {
        presetSelector.SetToggleCallbacks();
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.OnToggledOnEventHandler.AddListener(() => NavigationButtonClicked?.Invoke(index));
        }

        yield break;
    }
}
