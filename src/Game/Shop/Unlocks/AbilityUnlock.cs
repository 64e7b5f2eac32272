/*
 * Sells abilities for orbs through a confirmation prompt. PurchaseAbility compares the orbs held
 * with the current cost and shows either a prompt that can be confirmed or a refusal with one
 * button. Confirming starts a coroutine that sends the purchase and waits for the reply. If data
 * came back, it tracks the unlock and raises the two events in order; otherwise it shows an error
 * and raises neither. No price is kept here, so the cost is worked out afresh from the hero's
 * learned abilities at each call.
 */
namespace Duvo.Game.Shop.Unlocks;

/// <summary>Learns an ability for orbs, after asking.</summary>
public sealed class AbilityUnlock
{
    private const string Popup = "Screens/PopupPrompt/";

    /// <summary>Raised after an ability has been learned.</summary>
    public event Action? OnPurchaseAttempt;

    /// <summary>Raised with the ability that was learned, after <see cref="OnPurchaseAttempt"/>.</summary>
    public event Action<AbilityDefinition>? OnUnlockedAbility;

    public static AbilityUnlock Instance => Host.Local<AbilityUnlock>();

    private static IAbilityModule Learned => GameEngine.Module<IAbilityModule>();

    /// <summary>The same for all the abilities of a hero. It rises with the number that the hero has learned.</summary>
    public static int GetUnlockCost(AbilityDefinition ability) =>
        GameEngine.Module<IGameBalancingModule>().GetAbilityCostForAbilityCount(Learned.AbilityCountForHero(HeroOf(ability)));

    /// <summary>
    /// Holding exactly the cost is enough: at a cost of 3, 3 orbs pass and 2 do not.
    /// </summary>
    public static bool CanAffordAbility(AbilityDefinition ability) =>
        GameEngine.Module<IAbilityOrbModule>().AbilityOrbs >= GetUnlockCost(ability);

    /// <summary>Asks to confirm, or says that orbs are missing.</summary>
    public void PurchaseAbility(AbilityDefinition ability) =>
        GameEngine.Module<IUIModule>().ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, CanAffordAbility(ability) ? Ask(ability) : Refuse());

    private static HeroId HeroOf(AbilityDefinition ability) => IdMapping.HeroIdByEnityDefinitionId(ability.HeroId);

    private static SingleButtonPopupPromptControllerInfo Refuse() => new()
    {
        title = Localization.Get(Popup + "titleNotEnoughOrbs"),
        message = Localization.Get(Popup + "txtNotEnoughOrbs"),
        confirm = Localization.Get("Common/Ok"),
    };

    private DualButtonPopupPromptControllerInfo Ask(AbilityDefinition ability)
    {
        var orb = GameEngine.Module<ITextIconModule>().GetIcon("{AbilityOrb}");
        // Only for display: the request sent on confirming names the hero and the ability's order,
        // but no cost.
        var cost = ShopDisplay.Grouped(GetUnlockCost(ability));
        return new()
        {
            title = Localization.Get(ability.AbilityName),
            message = Localization.Get(Popup + "titleUnlockAbility", ("ability", Localization.Get(ability.AbilityName)), ("cost", cost), ("currency", orb)),
            iconId = ability.MainTexture,
            gain = Localization.Get(ability.ActivationType == ESpellActivationType.Passive ? Popup + "txtPassiveAbility" : Popup + "txtActiveAbility"),
            overrideConfirmSound = new("SFX_Button_Ability_Unlock"),
            confirmClickCallback = () => GameEngine.TaskRunner(PurchaseAbilityAsync(ability)),
        };
    }

    private IEnumerator PurchaseAbilityAsync(AbilityDefinition ability)
    {
        // Adding and removing must use the same key, so it is built once, before the wait.
        var (processing, key) = (GameEngine.Module<IProcessingModule>(), $"PurchaseAbility: {ability.AbilityName}");
        processing.AddProcessing(key);
        var process = Learned.PurchaseAbility(HeroOf(ability), ability.Order);
        yield return process.task;
        // Removed before the reply is examined, so that success and failure both end the
        // processing state.
        processing.RemoveProcessing(key);
        if (process.data is null)
        {
            InfoPopup.ShowServerErrorHandlingMessage(
                Popup + "TitleAbilityPurchaseError", Popup + "MessageAbilityPurchaseError", Popup + "ButtonAbilityPurchaseError");
            yield break;
        }

        GameEngine.Module<IAnalyticsModule>()
            .TrackEvent(new AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent.AbilityUnlock, ability.AbilityName));
        OnPurchaseAttempt?.Invoke();
        OnUnlockedAbility?.Invoke(ability);
    }
}
