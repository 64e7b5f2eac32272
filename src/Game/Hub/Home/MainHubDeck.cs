/*
 * Shows the player's name, clan, hero and cards, and passes clicks on as events without acting on
 * them. The On...Click methods and the callbacks attached by SetButtonClickCallbacks raise those
 * events; a listener such as HubLoadout decides what happens and pushes new data back through the
 * Set methods. Toggles and preview slots are told apart by their zero-based place in the lists, so
 * the order of the lists matters.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>Who the player is and what they take into battle: hero, hirelings, abilities and cards, in one of three presets.</summary>
public sealed class MainHubDeck : Component
{
    public Label playerNameTxt = null!, playerClanTxt = null!;
    public Node playerClanView = null!;
    public TextureItem playerClanImage = null!, heroImage = null!, heroPortrait = null!;
    public MainHubDeckHireling hireling1 = null!, hireling2 = null!;
    public List<UToggleButton> deckToggles = [];
    public HeroAbilitySlot passiveAbility = null!, activeAbility = null!;
    public List<MainHubDeckPreviewSlot> deckPreviewSlots = [];

    public event Action<int>? DeckSelectionButtonClicked, DeckPreviewSlotClicked;

    public event Action? HeroButtonClicked, Minion1ButtonClicked, Minion2ButtonClicked;

    public event Action? PassiveAbilityButtonClicked, ActiveAbilityButtonClicked;

    public void OnHeroButtonClick() => HeroButtonClicked?.Invoke();

    public void OnMinion1ButtonClick() => Minion1ButtonClicked?.Invoke();

    public void OnMinion2ButtonClick() => Minion2ButtonClicked?.Invoke();

    public void OnPassiveAbilityButtonClick() => PassiveAbilityButtonClicked?.Invoke();

    public void OnActiveAbilityButtonClick() => ActiveAbilityButtonClicked?.Invoke();

    /// <summary>
    /// Call it once: a second call would add another listener to each toggle and raise the
    /// selection twice for one tap, while the preview slots merely replace their callback.
    /// </summary>
    public void SetButtonClickCallbacks()
    {
        // Each pass has its own index for the lambda to capture. The event is looked up at the
        // click, so listeners may subscribe later.
        foreach (var (index, toggle) in deckToggles.Index())
            toggle.OnToggledOnEventHandler.AddListener(() => DeckSelectionButtonClicked?.Invoke(index));
        foreach (var (index, slot) in deckPreviewSlots.Index()) slot.SetClickCallback(() => DeckPreviewSlotClicked?.Invoke(index));
    }

    public void SetPlayerUsername(string name) => playerNameTxt.Text = name;

    /// <summary>Without a clan, its line is hidden.</summary>
    public void SetPlayerData(string playerName, string? playerClan, TextureId playerClanTextureId)
    {
        SetPlayerUsername(playerName);
        playerClanView.SetActive(!string.IsNullOrEmpty(playerClan));
        playerClanTxt.Text = playerClan ?? "";
        playerClanImage.UpdateTexture(playerClanTextureId);
    }

    public void SetHeroData(HeroDefinition hero)
    {
        heroImage.UpdateTexture(hero.PortraitHighRes);
        heroPortrait.UpdateTexture(hero.PortraitLowRes);
    }

    /// <summary>Turns the preset's toggle on, which tells of a real change as a tap does. An index without a toggle is ignored.</summary>
    public void SetSelectedDeck(int index)
    {
        // The event raised here is the one a tap raises, so listeners of
        // DeckSelectionButtonClicked have to bear being called while they set the deck themselves.
        if (index >= 0 && index < deckToggles.Count) deckToggles[index].SetToggleValue(true, triggerEvents: true, forceState: true);
    }

    public void SetDeckPreviewData(IReadOnlyList<DeckBuildingSpellVisualData?> datas)
    {
        // Goes by slots, not by data: with 8 slots and 6 cards, slots 6 and 7 get null and hide,
        // and cards beyond the last slot are not shown.
        foreach (var (index, slot) in deckPreviewSlots.Index()) slot.SetCardSlotData(datas.ElementAtOrDefault(index));
    }
}
