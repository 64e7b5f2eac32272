namespace Duvo.Game.Deck.TabBar;

/// <summary>The four tabs, with the counts of the cards that can be upgraded, and the preset selector.</summary>
public sealed class DeckBuildingNavigationAuxiliaryView : ScreenView
{
    public DeckBuildingPresetSelector presetSelector = null!;
    public Node hirelingNotificationObject = null!, spellNotificationObject = null!;
    public Label hirelingNotificationText = null!, spellNotificationText = null!;
    public List<UToggleButton> toggles = [];

    /// <summary>Raised with the tab whose toggle turns on.</summary>
    public event Action<int>? NavigationButtonClicked;

    /// <summary>Raised with the preset that the player picks.</summary>
    public event Action<int>? PresetSelected;

    public void SetSelectedPreset(int index) => presetSelector.SetPreset(index);

    /// <summary>A tab that is on already raises nothing.</summary>
    public void SetSelectedTab(int index)
    {
        if (index >= 0 && index < toggles.Count) toggles[index].SetToggleValue(true, triggerEvents: true);
    }

    /// <summary>An empty text hides the badge.</summary>
    public void SetHirelingNotificationText(string text) => SetBadge(hirelingNotificationObject, hirelingNotificationText, text);

    public void SetSpellNotificationText(string text) => SetBadge(spellNotificationObject, spellNotificationText, text);

    protected override IEnumerator Initialize_Internal()
    {
        presetSelector.SetToggleCallbacks();
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.OnToggledOnEventHandler.AddListener(() => NavigationButtonClicked?.Invoke(index));
        }

        presetSelector.SetPresetSelectionCallback(PresetSelected);
        yield return null;
    }

    private static void SetBadge(Node? badge, Label? count, string text)
    {
        badge?.SetActive(text.Length > 0);
        count?.Text = text;
    }
}
