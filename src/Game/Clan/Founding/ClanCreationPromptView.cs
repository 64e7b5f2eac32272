/*
 * Shows the clan settings and turns taps into events for the controller; the only settings it
 * holds are what its fields and labels show. SetMainView switches between the founding and the
 * editing nodes, the other setters fill in values, and Initialize_Internal ties each button to its
 * event. One decision is made here: isCreateActive, set through SetCreateActive, settles whether a
 * tap on the create button raises CreateClicked or shows the cost for a few seconds.
 */
using Duvo.Game.Hub.TopBar;

namespace Duvo.Game.Clan.Founding;

/// <summary>A clan's settings: to found it, or to change them.</summary>
public interface IClanCreationPromptView : IScreenView
{
    event Action? CloseClicked, BrowseBannerClicked, BrowseLocationClicked, DisbandClicked;
    /// <summary>
    /// Both carry a direction, -1 or 1, not a new value; the listener works out the result and its
    /// limits.
    /// </summary>
    event Action<int>? TypeNavigation, RankNavigation;
    /// <summary>
    /// The name and then the description, just as they stand in the fields.
    /// </summary>
    event Action<string, string>? CreateClicked;
    event Action<string>? SaveClicked;

    void SetLocationText(string locId);
    void SetTypeText(string locId);
    void SetRankPoints(int points);
    void SetCostText(int cost);
    /// <summary>
    /// The leader flag matters only when editing, as the disband button stays hidden while
    /// founding.
    /// </summary>
    void SetMainView(bool isCreation, bool isLeader);
    void ShowNameError(bool show);
    void SetBanner(TextureId icon);
    void SetGuildInfo(string name, string description);
    void SetCreateActive(bool active);
    void SetGoldInfo(int gold);
}

/// <inheritdoc cref="IClanCreationPromptView"/>
public sealed class ClanCreationPromptView : ScreenView, IClanCreationPromptView
{
    public UButton closeButton = null!, browseBannerButton = null!, browseLocationButton = null!, previousButton = null!, nextButton = null!;
    public Node? disbandGap;
    public UButton minusButton = null!, plusButton = null!, createButton = null!, saveButton = null!, disbandButton = null!;
    public Node creationView = null!, editView = null!, nameFieldHolder = null!, nameTextHolder = null!, nameErrorView = null!;
    public TextureItem? bannerImage;
    public TextInputField nameInput = null!, descriptionInput = null!;
    public Label nameText = null!, locationText = null!, typeText = null!, pointsText = null!, costText = null!;

    /// <summary>Said when the greyed create button is tapped: what founding costs, which the player does not have.</summary>
    public Label? shortOfCoinsTxt;

    public const string ShortOfCoinsTerm = "Screens/ClanCreationPrompt/txtShortOfCoins";

    /// <summary>
    /// Creating is allowed until SetCreateActive says otherwise.
    /// </summary>
    private bool isCreateActive = true;
    private int cost;
    /// <summary>
    /// The latest run of the hint, null before the first; it keeps a second run from starting while
    /// one is showing.
    /// </summary>
    private TaskHandle? shortOfCoins;
    public PlayerInfoCurrencyAnimator? goldCounter;

    public event Action? CloseClicked, BrowseBannerClicked, BrowseLocationClicked, DisbandClicked;
    public event Action<int>? TypeNavigation, RankNavigation;
    public event Action<string, string>? CreateClicked;
    public event Action<string>? SaveClicked;

    public void SetLocationText(string locId) => locationText.Term = locId;

    public void SetTypeText(string locId) => typeText.Term = locId;

    public void SetRankPoints(int points) => pointsText.Text = Numbers.Whole(points);

    public void SetCostText(int cost)
    {
        // Kept as a number because the hint puts it into its own sentence later.
        this.cost = cost;
        costText.Text = Numbers.Whole(cost);
    }

    public void SetMainView(bool isCreation, bool isLeader)
    {
        creationView.SetActive(isCreation);
        editView.SetActive(!isCreation);
        nameFieldHolder.SetActive(isCreation);
        nameTextHolder.SetActive(!isCreation);
        nameInput.Interactable = isCreation;
        createButton.Node.SetActive(isCreation);
        saveButton.Node.SetActive(!isCreation);
        disbandButton.Node.SetActive(!isCreation && isLeader);
        disbandGap?.SetActive(!isCreation && isLeader);
    }

    public void ShowNameError(bool show) => nameErrorView.SetActive(show);

    public void SetBanner(TextureId icon)
    {
        // An invalid icon leaves the previous picture in place.
        if (icon.IsValid) bannerImage?.UpdateTexture(icon);
    }

    public void SetGuildInfo(string name, string description)
    {
        // Both get the name, since SetMainView shows the input when founding and the plain label
        // when editing.
        nameInput.Text = name;
        nameText.Text = name;
        descriptionInput.Text = description;
    }

    // A button that cannot be used still answers a tap, with the reason, so that the player is never left wondering.
    public void SetCreateActive(bool active)
    {
        isCreateActive = active;
        // Only the look changes. The button still takes clicks, and its handler tests
        // isCreateActive.
        if (createButton.face is { } face) (face.Saturation, face.Brightness) = active ? (1, 1) : (.1f, .8f);
    }

    public void SetGoldInfo(int gold) => goldCounter?.SetCounter(gold);

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        browseBannerButton.onClick.Add(() => BrowseBannerClicked?.Invoke());
        browseLocationButton.onClick.Add(() => BrowseLocationClicked?.Invoke());
        previousButton.onClick.Add(() => TypeNavigation?.Invoke(-1));
        nextButton.onClick.Add(() => TypeNavigation?.Invoke(1));
        minusButton.onClick.Add(() => RankNavigation?.Invoke(-1));
        plusButton.onClick.Add(() => RankNavigation?.Invoke(1));
        createButton.onClick.Add(() =>
        {
            // The hint starts only if none has run or the last is done. Otherwise, with taps at 0
            // and 2 seconds, the first run would hide the text at 3 seconds, one second into the
            // second run.
            if (isCreateActive) CreateClicked?.Invoke(nameInput.Text, descriptionInput.Text);
            else if (shortOfCoins is not { IsDone: false }) shortOfCoins = StartTask(ShowShortOfCoins());
        });
        saveButton.onClick.Add(() => SaveClicked?.Invoke(descriptionInput.Text));
        disbandButton.onClick.Add(() => DisbandClicked?.Invoke());
        yield break;
    }

    private IEnumerator ShowShortOfCoins()
    {
        // The label is optional; without it the tap has no visible answer.
        if (shortOfCoinsTxt is null) yield break;
        // Built on each showing, so it follows the latest cost given to SetCostText.
        shortOfCoinsTxt.Text = Localization.Get(ShortOfCoinsTerm, ("cost", Numbers.Whole(cost)));
        shortOfCoinsTxt.Node.SetActive(true);
        yield return Wait.Seconds(3);
        shortOfCoinsTxt.Node.SetActive(false);
    }
}
