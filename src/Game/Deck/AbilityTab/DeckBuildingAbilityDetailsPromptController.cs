/*
 * Fills the prompt from the ability passed in its info and handles its two buttons. Equipping
 * closes the prompt directly, while unlocking leaves that to the purchase attempt event.
 */
using Duvo.Game.Shop.Unlocks;

namespace Duvo.Game.Deck.AbilityTab;

/// <summary>Shows one ability. It closes once that has been equipped or unlocked.</summary>
public sealed class DeckBuildingAbilityDetailsPromptController : PromptController<DeckBuildingAbilityDetailsPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        var (info, unlock) = (Info<DeckBuildingAbilityDetailsPromptControllerInfo>(), AbilityUnlock.Instance);
        PageViews.Track("PV_Abilities_Info", "Ability", info.ability.AbilityName);
        View.SetupAbilityData(DeckBuildingAbilityVisualData.ExtractData(info.ability), info.displaySimplifiedInformation);
        View.UnlockButtonClicked += () => unlock.PurchaseAbility(info.ability);
        View.EquipButtonClicked += () =>
        {
            GameEngine.Module<IPresetModule>().Equip(info.ability);
            CloseSelf();
        };
        unlock.OnPurchaseAttempt += CloseSelf;
        // The unlock instance is shared and outlives the prompt, so the handler has to be removed
        // or later purchases would call a closed prompt.
        OnClosed(() => unlock.OnPurchaseAttempt -= CloseSelf);
        yield break;
    }
}
