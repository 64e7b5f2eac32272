/*
 * Feeds the hub's deck panel from the modules that hold presets, hero and cards, and turns its
 * clicks into preset changes or detail prompts. The constructor attaches to the modules' events
 * and the deck's; SetHeroData then draws everything, and later module events redraw just the
 * cards, or cards and hirelings. Taps go through the hub's OnTap, which may drop them. Dispose has
 * to run when the hub goes, since the module events are static and would keep this object alive
 * and drawing.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>Keeps the hub's hero, hirelings, abilities and cards in step with the chosen preset, and opens their details.</summary>
internal sealed class HubLoadout : IDisposable
{
    private readonly MainHubDeck deck;

    /// <summary>Slot for slot, the cards that the preview shows.</summary>
    private List<CardDefinition> equippedSpells = [];

    public HubLoadout(MainHubScreenController hub, MainHubDeck deck)
    {
        this.deck = deck;
        CardModule.onCardUpdate += OnCardUpdate;
        ProgressionModule.update += SetPreviewDeck;
        InventoryModule.update += SetPreviewDeck;
        Localization.Changed += OnCardUpdate;

        deck.DeckSelectionButtonClicked += index => hub.OnTap(() => Select(index));
        // The field is read at the tap, not when the handler is attached, so the index meets the
        // list drawn last.
        deck.DeckPreviewSlotClicked += index => hub.OnTap(() => ShowSpell(equippedSpells[index]));
        deck.HeroButtonClicked += () => hub.OnTap(ShowHero);
        deck.Minion1ButtonClicked += () => hub.OnTap(() => ShowHireling(0));
        deck.Minion2ButtonClicked += () => hub.OnTap(() => ShowHireling(1));
        deck.ActiveAbilityButtonClicked += () => hub.OnTap(() => ShowAbility(Presets.CurrentActiveAbility()));
        deck.PassiveAbilityButtonClicked += () => hub.OnTap(() => ShowAbility(Presets.CurrentPassiveAbility()));
    }

    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private static HeroDefinition Hero => GameEngine.Module<IHeroModule>().EquippedHero.heroDefinition;

    public void SetHeroData()
    {
        // This can raise the toggle's event, which leads through Select back to this method. The
        // second pass sets the same index, which is no change of the toggle, so it goes no deeper.
        deck.SetSelectedDeck(Presets.CurrentPreset);
        deck.SetHeroData(Hero);
        deck.activeAbility.SetupAbility(Presets.CurrentActiveAbility());
        deck.passiveAbility.SetupAbility(Presets.CurrentPassiveAbility());
        OnCardUpdate();
    }

    public void Dispose()
    {
        CardModule.onCardUpdate -= OnCardUpdate;
        ProgressionModule.update -= SetPreviewDeck;
        InventoryModule.update -= SetPreviewDeck;
        Localization.Changed -= OnCardUpdate;
    }

    private static void Show(EScreen prompt, IScreenControllerInfo info) =>
        GameEngine.Module<IUIModule>().ShowView(prompt, EViewLayer.Prompt, info);

    private static void ShowSpell(CardDefinition card) =>
        Show(EScreen.DeckBuildingSpellDetailsPrompt, new DeckBuildingSpellDetailsPromptControllerInfo { spell = card });

    private static void ShowAbility(AbilityDefinition ability) =>
        Show(EScreen.DeckBuildingAbilityDetailsPrompt, new DeckBuildingAbilityDetailsPromptControllerInfo { ability = ability });

    private static void ShowHireling(int index)
    {
        // A preset may have no hireling at this place; the tap then opens nothing.
        if (Presets.CurrentHirelings[index] is { } card)
            Show(EScreen.DeckBuildingHirelingDetailsPrompt, new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card });
    }

    private static void ShowHero() => Show(EScreen.DeckBuildingHeroLorePrompt, new DeckBuildingHeroLorePromptControllerInfo
    {
        heroId = Hero.HeroId,
        heroLevel = GameEngine.Module<IProgressionModule>().CurrentLevel,
    });

    private void Select(int index)
    {
        Log.Info($"Main Hub: Deck selected: {index}");
        // The preset has to be switched before SetHeroData, which reads the current one back from
        // the module.
        Presets.UpdateSelectedPreset(index);
        Presets.SavePresets(forced: false);
        SetHeroData();
    }

    private void OnCardUpdate()
    {
        SetPreviewDeck();
        UpdateMinionInfos();
    }

    private void UpdateMinionInfos()
    {
        // Pairs by position: hireling 0 goes to hireling1 and 1 to hireling2, the same indexes
        // that the two buttons hand to ShowHireling.
        foreach (var (card, slot) in Presets.CurrentHirelings.Zip([deck.hireling1, deck.hireling2]))
        {
            if (card is not null && DeckBuildingHirelingVisualData.ExtractData(card) is { } data) slot.SetHirelingSlotData(data);
        }
    }

    private void SetPreviewDeck()
    {
        var cards = GameEngine.Module<ICardModule>().Cards;
        // An id without a known card is dropped and those after it move up: ids 5, 9, 7 with 9
        // unknown give two cards, and slot 1 shows 7. ConvertAll keeps the positions, so a tapped
        // slot's index finds its card in this list.
        equippedSpells = [.. Presets.CurrentDeck.CardIds.Select(id => cards.GetValueOrDefault(id)).OfType<CardDefinition>()];
        deck.SetDeckPreviewData(equippedSpells.ConvertAll(DeckBuildingSpellVisualData.ExtractData));
    }
}
