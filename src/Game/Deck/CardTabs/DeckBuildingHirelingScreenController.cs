/*
 * Supplies the hireling side of the shared card tab: the ids of the collection, the equipped
 * cards, the sort key and the prompts to open. The base class reads these members whenever it
 * refreshes and calls the Show methods from the view's events. The chosen sorting lives in this
 * controller, and its value's name completes the caption's localization key.
 */
using Duvo.Game.Deck.CardDetails;
using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardTabs;

/// <summary>The hirelings tab.</summary>
public sealed class DeckBuildingHirelingScreenController : DeckBuildingCardsScreenController<EHirelingSorting>
{
    protected override string PageView => "PV_Hirelings";
    protected override string Terms => "Screens/DeckBuildingHirelings/";
    protected override EHirelingSorting CurrentCollectionSorting { get; set; } = EHirelingSorting.Rarity;
    protected override IEnumerable<SpellGroupId> AllIds => CardCatalogue.MinionCardsIds;
    /// <summary>
    /// OfType drops null entries, so an empty hireling slot yields no card.
    /// </summary>
    protected override IEnumerable<CardDefinition> Equipped => Presets.CurrentHirelings.OfType<CardDefinition>();

    /// <summary>
    /// The base sorts ascending on this key, so level 2 comes before level 5.
    /// </summary>
    protected override int SortKey(CardDefinition card) =>
        CurrentCollectionSorting == EHirelingSorting.Level ? card.SpellDefinition.Level : (int)card.Rarity;

    /// <summary>The hirelings still to be found stand as the catalogue lists them, whatever the sort of the owned ones.</summary>
    protected override IEnumerable<CardDefinition> OrderMissing(IEnumerable<CardDefinition> missing) => missing;

    protected override void ShowDetails(CardDefinition card, int index, bool isReadOnly) => uiModule.ShowView(
        EScreen.DeckBuildingHirelingDetailsPrompt, EViewLayer.Prompt,
        new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, index = index, displaySimplifiedInformation = isReadOnly });

    protected override void OnUpgraded(Action<int, CardDefinition> redraw) => DeckBuildingHirelingDetailsPromptController.cardUpgrade += redraw;

    protected override void ShowSwap(CardDefinition card) => DeckBuildingHirelingSwapPromptController.Show(card);
}
