namespace Duvo.Game.Deck.CardSwap;

/// <summary>Puts a spell into the deck in place of the one that the player taps.</summary>
public sealed class DeckBuildingSpellSwapPromptController : PromptController<DeckBuildingSwapPromptView>
{
    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private CardDefinition NewSpell => Info<DeckBuildingSpellSwapPromptControllerInfo>().swapSpell;

    public static void Show(CardDefinition spell) => GameEngine.Module<IUIModule>().ShowView(
        EScreen.DeckBuildingSpellSwapPrompt, EViewLayer.Prompt, new DeckBuildingSpellSwapPromptControllerInfo { swapSpell = spell });

    protected override IEnumerator Initialize_Internal()
    {
        View.SetCards(NewSpell, Presets.CurrentDeck.CardIds.Select(id => GameEngine.Module<ICardModule>().Cards[id]!));
        View.EquippedCardClicked += ScreenOnEquipClicked;
        yield break;
    }

    private void ScreenOnEquipClicked(int slot)
    {
        GameEngine.Module<IAnalyticsModule>()
            .TrackEvent(new AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent.SpellEquip, NewSpell.CardName));
        GameEngine.Module<IDeckModule>().UpdateCardInDeck(NewSpell.CardId, Presets.CurrentDeck.CardIds[slot]);
        Presets.UpdateDeck();
        CloseSelf();
    }
}
