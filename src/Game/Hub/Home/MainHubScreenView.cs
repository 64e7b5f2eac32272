/*
 * Fills the home screen's widgets with the values it is given and passes button clicks out as
 * events. Initialize_Internal wires the chest and deck buttons in code, while the public click
 * methods raise their events directly. Chests are known by their position in chestButtons, both
 * when data comes in and when a click goes out.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>The home screen's widgets.</summary>
public sealed class MainHubScreenView : ScreenView
{
    public MainHubDeck deck = null!;
    public EclipseChestButton eclipseChestButton = null!;
    public MainHubFreeChestButton freeChestButton = null!;

    /// <summary>In the order of the slots.</summary>
    public List<MainHubChestButton> chestButtons = [];

    public Node buttonTiersNormal = null!, buttonTiersMaxed = null!;
    public Label tiersTxt = null!, tiersMaxedTxt = null!;
    public TextureItem tierImage = null!, tierMaxedImage = null!;

    public UToggleButton deckPreviewToggle = null!;
    public Node deckPreviewPanel = null!;
    public MainHubBattleSection battleSection = null!;
    public Label timerCoins = null!;

    public event Action? BattleButtonClicked, TiersButtonClicked, LeaderBoardsButtonClicked, NewsFeedButtonClicked;

    public event Action? EclipseChestButtonClicked;

    public event Action<int>? ChestButtonClicked;

    public void OnBattleButtonClick() => BattleButtonClicked?.Invoke();

    public void OnTiersButtonClick() => TiersButtonClicked?.Invoke();

    public void OnLeaderboardsButtonClick() => LeaderBoardsButtonClicked?.Invoke();

    public void OnNewsFeedButtonClick() => NewsFeedButtonClicked?.Invoke();

    public void OnDeckPreviewToggle(bool isOn) => deckPreviewPanel.SetActive(isOn);

    /// <summary>
    /// Switches the toggle with its events on instead of hiding the panel directly, so the toggle
    /// does not stay on over a closed panel.
    /// </summary>
    public void CloseDeckPreview() => deckPreviewToggle.SetToggleValue(false, triggerEvents: true, forceState: true);

    public void SetPlayerUsername(string username) => deck.SetPlayerUsername(username);

    public void SetDoubleCoinTimer(string timer) => timerCoins.Text = timer;

    public void SetChestButtonsData(IReadOnlyList<MainHubChestVisualData> chestDatas)
    {
        // Sets up every button on each call, so a slot without data is emptied instead of keeping
        // its old chest. With four buttons and two entries, buttons 2 and 3 become Empty; entries
        // past the last button are ignored.
        foreach (var (index, button) in chestButtons.Index()) button.Setup(chestDatas.ElementAtOrDefault(index) ?? new(EChestState.Empty));
    }

    public void SetTiersData(string tier, TextureId tierTextureId, bool isMaxedTier)
    {
        // Just one of the two nodes is active, and only its label and image are written below; the
        // hidden pair may hold older values.
        buttonTiersNormal.SetActive(!isMaxedTier);
        buttonTiersMaxed.SetActive(isMaxedTier);
        (isMaxedTier ? tiersMaxedTxt : tiersTxt).Text = tier;
        (isMaxedTier ? tierMaxedImage : tierImage).UpdateTexture(tierTextureId);
    }

    public override void OnRevealed() => battleSection.PlayBattleAnim();

    protected override IEnumerator Initialize_Internal()
    {
        eclipseChestButton.SetButtonClickCallback(() => EclipseChestButtonClicked?.Invoke());
        // Each pass has its own index, so the callback reports its own slot, from 0 for the first
        // button.
        foreach (var (index, button) in chestButtons.Index()) button.SetButtonClickCallback(() => ChestButtonClicked?.Invoke(index));
        deck.SetButtonClickCallbacks();
        yield break;
    }
}
