/*
 * Turns the input of a clan search into events and shows what its listener sends back, without
 * searching or keeping filter values itself. Initialize_Internal wires the widgets: text and the
 * advanced button lead to SearchClicked, the arrows to a step of -1 or 1. The setters then display
 * the location, type, trophies and clans that the listener settled on.
 */
namespace Duvo.Game.Clan.Browse;

/// <summary>The part that the clan suggestions and the clan search share: the name field, the filter panel and the list of clans.</summary>
public abstract class GuildSearchView : ScreenView
{
    public TextInputField searchInput = null!;
    public UToggleButton advancedSearchToggle = null!;
    public Node filterPanel = null!;
    public UButton cancelButton = null!, clearButton = null!, browseButton = null!, previousButton = null!, nextButton = null!;
    public UButton minusButton = null!, plusButton = null!, advancedSearchButton = null!;
    public Label locationText = null!, typeText = null!, pointsText = null!;
    public Node scrollContent = null!, invalidView = null!;

    public event Action<string, bool>? SearchClicked;
    public event Action? BrowseLocationClicked, ClearClicked;
    public event Action<int>? TypeNavigation, RankNavigation;

    public void SetResultView(bool valid)
    {
        scrollContent.SetActive(valid);
        invalidView.SetActive(!valid);
    }

    public void SetLocationText(string locId) => locationText.Term = locId;

    public void SetTypeText(string locId) => typeText.Term = locId;

    public void SetRankPoints(int points) => pointsText.Text = Numbers.Whole(points);

    /// <summary>Moves the item's node under the list, keeping its layout.</summary>
    public void AddGuild(Component guild) => guild.Node.SetParent(scrollContent, keepWorldPose: false);

    protected override IEnumerator Initialize_Internal()
    {
        searchInput.onSubmit.Add(text => SearchClicked?.Invoke(text, false));
        searchInput.onValueChanged.Add(text => cancelButton.Node.SetActive(text != ""));
        cancelButton.onClick.Add(() => searchInput.Text = "");
        clearButton.onClick.Add(() =>
        {
            // Raising the toggle's events is what hides the filter panel, through the listener
            // added further down. ClearClicked comes last, so its listener finds the panel closed
            // and the field empty.
            advancedSearchToggle.SetToggleValue(false, triggerEvents: true);
            searchInput.Text = "";
            ClearClicked?.Invoke();
        });
        browseButton.onClick.Add(() => BrowseLocationClicked?.Invoke());
        previousButton.onClick.Add(() => TypeNavigation?.Invoke(-1));
        nextButton.onClick.Add(() => TypeNavigation?.Invoke(1));
        minusButton.onClick.Add(() => RankNavigation?.Invoke(-1));
        plusButton.onClick.Add(() => RankNavigation?.Invoke(1));
        advancedSearchButton.onClick.Add(() =>
        {
            advancedSearchToggle.SetToggleValue(false, triggerEvents: true);
            SearchClicked?.Invoke(searchInput.Text, false);
        });
        advancedSearchToggle.OnToggleEventHandler.AddListener(filterPanel.SetActive);
        // The listener runs only when the toggle changes, so the panel is matched to the toggle's
        // starting state by hand.
        filterPanel.SetActive(advancedSearchToggle.ToggledOn);
        searchInput.Text = "";
        // Hidden directly, because emptying a field that was already empty need not report a
        // change.
        cancelButton.Node.SetActive(false);
        yield return null;
    }
}
