/*
 * Supplies the spell side of the shared card tab, from the catalogue's spell ids and the current
 * deck to the details and swap prompts. The base class compares the two id lists, so a spell in
 * the deck is left out of the collection below it. Changing the sorting only changes which key
 * SortKey returns at the next refresh.
 */
using Duvo.Game.Deck.CardDetails;
using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardTabs;

/// <summary>The spells tab.</summary>
public sealed class DeckBuildingSpellsScreenController : DeckBuildingCardsScreenController<ESpellSorting>
{
    protected override string PageView => "PV_Spells";
    protected override string Terms => "Screens/DeckBuildingSpells/";
    protected override ESpellSorting CurrentCollectionSorting { get; set; } = ESpellSorting.Rarity;
    protected override IEnumerable<SpellGroupId> AllIds => CardCatalogue.SpellCardsIds;
    protected override IEnumerable<CardDefinition> Equipped => CardsOf(Presets.CurrentDeck.CardIds);

    /// <summary>
    /// Rarity is the default arm, so a sorting value added without an arm of its own sorts by
    /// rarity.
    /// </summary>
    protected override int SortKey(CardDefinition card) => CurrentCollectionSorting switch
    {
        ESpellSorting.Level => card.SpellDefinition.Level,
        ESpellSorting.ManaCost => card.SpellDefinition.Cost.CostQuantity,
        _ => (int)card.Rarity,
    };

    protected override void ShowDetails(CardDefinition card, int index, bool isReadOnly) => uiModule.ShowView(
        EScreen.DeckBuildingSpellDetailsPrompt, EViewLayer.Prompt,
        new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, index = index, displaySimplifiedInformation = isReadOnly });

    protected override void OnUpgraded(Action<int, CardDefinition> redraw) => DeckBuildingSpellDetailsPromptController.cardUpdate += redraw;

    protected override void ShowSwap(CardDefinition card) => DeckBuildingSpellSwapPromptController.Show(card);
}
