namespace Duvo.Game.Deck.CardSwap;

/// <summary>Puts a hireling into the slot that the player taps.</summary>
public sealed class DeckBuildingHirelingSwapPromptController : PromptController<DeckBuildingSwapPromptView>
{
    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private CardDefinition NewHireling => Info<DeckBuildingHirelingSwapPromptControllerInfo>().swapHireling;

    public static void Show(CardDefinition hireling) => GameEngine.Module<IUIModule>().ShowView(
        EScreen.DeckBuildingHirelingSwapPrompt, EViewLayer.Prompt,
        new DeckBuildingHirelingSwapPromptControllerInfo { swapHireling = hireling });

    protected override IEnumerator Initialize_Internal()
    {
        View.SetCards(NewHireling, Presets.CurrentHirelings.OfType<CardDefinition>());
        View.EquippedCardClicked += ScreenOnEquipClicked;
        yield break;
    }

    private void ScreenOnEquipClicked(int slot)
    {
        Presets.UpdateHirelings(slot, NewHireling);
        CloseSelf();
    }
}
