/*
 * Offers the equipped hirelings for exchange and writes the player's choice to the preset. Show
 * passes the new card in the info object; Initialize_Internal reads it back and fills the view
 * before it hooks up the clicks. A tap on an equipped hireling updates the preset and closes the
 * prompt, while the close button leaves the preset as it was.
 */
namespace Duvo.Game.Deck.CardSwap;

/// <summary>Puts a hireling into the slot that the player taps.</summary>
public sealed class DeckBuildingHirelingSwapPromptController : PromptController<DeckBuildingHirelingSwapPromptView>
{
    private IPresetModule presetModule = null!;
    private CardDefinition newHireling = null!;

    public static void Show(CardDefinition hireling) => GameEngine.Module<IUIModule>().ShowView(
        EScreen.DeckBuildingHirelingSwapPrompt, EViewLayer.Prompt,
        new DeckBuildingHirelingSwapPromptControllerInfo { swapHireling = hireling });

    protected override IEnumerator Initialize_Internal()
    {
        presetModule = GameEngine.Module<IPresetModule>();
        newHireling = Info<DeckBuildingHirelingSwapPromptControllerInfo>().swapHireling;
        InitEquippedHirelings();
        View.SetHirelingToSwapIn(newHireling);
        View.CloseButtonClicked += ScreenOnCloseClicked;
        View.EquippedHirelingClicked += ScreenOnEquipClicked;
        yield break;
    }

    private void InitEquippedHirelings() => View.SetEquippedHirelings(presetModule.CurrentHirelings.OfType<CardDefinition>());

    private void ScreenOnEquipClicked(int slot)
    {
        presetModule.UpdateHirelings(slot, newHireling);
        CloseSelf();
    }

    private void ScreenOnCloseClicked() => CloseSelf();
}
