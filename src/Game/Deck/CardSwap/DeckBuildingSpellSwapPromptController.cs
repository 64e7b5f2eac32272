/*
 * Exchanges one card of the current deck for the spell passed to Show. Initialize_Internal turns
 * the deck's card ids into definitions and shows them with the new spell, and a tap comes back as
 * an index into that same array. The deck module then makes the exchange, the preset module is
 * updated, and the prompt closes.
 */
namespace Duvo.Game.Deck.CardSwap;

/// <summary>Puts a spell into the deck in place of the one that the player taps.</summary>
public sealed class DeckBuildingSpellSwapPromptController : PromptController<DeckBuildingSpellSwapPromptView>
{
    private IPresetModule presetModule = null!;
    private IDeckModule deckModule = null!;
    private CardDefinition newSpell = null!;

    /// <summary>The deck slot by slot, as it stood when the prompt opened.</summary>
    private CardDefinition[] equippedCards = [];

    public static void Show(CardDefinition spell) => GameEngine.Module<IUIModule>().ShowView(
        EScreen.DeckBuildingSpellSwapPrompt, EViewLayer.Prompt, new DeckBuildingSpellSwapPromptControllerInfo { swapSpell = spell });

    protected override IEnumerator Initialize_Internal()
    {
        (presetModule, deckModule) = (GameEngine.Module<IPresetModule>(), GameEngine.Module<IDeckModule>());
        newSpell = Info<DeckBuildingSpellSwapPromptControllerInfo>().swapSpell;
        InitEquippedSpells();
        View.SetSpellToSwapIn(newSpell);
        View.CloseButtonClicked += ScreenOnCloseClicked;
        View.EquippedSpellClicked += ScreenOnEquipClicked;
        yield break;
    }

    private void InitEquippedSpells()
    {
        var cards = GameEngine.Module<ICardModule>().Cards;
        // Keeps the order of CardIds, so a tap with index 2 means the third id of the deck. Each
        // id must be found in Cards.
        equippedCards = [.. presetModule.CurrentDeck.CardIds.Select(id => cards[id]!)];
        View.SetEquippedSpells(equippedCards);
    }

    private void ScreenOnEquipClicked(int index)
    {
        GameEngine.Module<IAnalyticsModule>()
            .TrackEvent(new AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent.SpellEquip, newSpell.CardName));
        deckModule.UpdateCardInDeck(newSpell.CardId, equippedCards[index].CardId);
        // UpdateDeck is given no card, so the exchange in the deck module has to come before it.
        presetModule.UpdateDeck();
        CloseSelf();
    }

    private void ScreenOnCloseClicked() => CloseSelf();
}
