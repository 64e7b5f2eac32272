/*
 * Runs tutorial steps as coroutines that each open a screen and hold the tutorial until the player
 * has dealt with it. Each PlayStep_internal builds an info object, yields on TutorialScreens.Show,
 * then polls a local flag that a callback sets. The flag is captured by the lambda, so it belongs
 * to one run of the step and starts false every time.
 */
using Duvo.Game.Hub.TopBar;

namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Shows the pages that explain a training battle and ends when the player leaves the last one.</summary>
public sealed class InformationPopupTutorialStep : BaseTutorialStep
{
    public InformationPopupData.InformationType informationType;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var complete = false;
        var info = new FTUETutorialPromptControllerInfo
        {
            informationData = GameEngine.Module<ITutorialModule>().GetInformationPopupDataForType(informationType),
        };
        // Subscribed before the screen is shown, so a completion raised while Show is still
        // running is not missed.
        FTUETutorialPromptController.complete += () => complete = true;
        yield return TutorialScreens.Show(EScreen.FTUETutorialPromptView, info);
        yield return Wait.Until(() => complete);
    }
}

/// <summary>Shows a message with one button and ends when it is pressed and the popup has gone.</summary>
public sealed class DisplayOneButtonPromptTutorialStep : BaseTutorialStep
{
    /// <summary>Localisation terms.</summary>
    public string title = "", message = "";

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = GameEngine.Module<IUIModule>();
        var done = false;
        var info = new SingleButtonPopupPromptControllerInfo
        {
            title = Localization.Get(title),
            message = Localization.Get(message),
            iconId = TextureId.Invalid,
            confirmClickCallback = () => done = true,
        };
        yield return TutorialScreens.Show(EScreen.PopupPrompt, info);
        // The press alone is not enough: the step also waits until the popup is no longer in
        // transition, so the next step does not start over a moving popup.
        yield return Wait.Until(() => done && !ui.IsTransitioning(EScreen.PopupPrompt));
    }
}

/// <summary>Welcomes a newcomer once, and counts the player's first Vudizura into the top bar.</summary>
public sealed class DisplayWelcomePromptTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var account = GameEngine.Module<IAccountModule>();
        if (account.HasWelcomePromptDisplayed)
            yield break;

        var ui = GameEngine.Module<IUIModule>();
        // Zeroes the display before the popup opens; with a balance of 50, the calls are (0, 0,
        // false) here and (0, 50, true) on the click.
        ui.GetView<PlayerInfoAuxiliaryView>(EScreen.PlayerInfoAuxiliary)?.SetShardsInfo(0, 0, false);
        var done = false;
        var info = new SingleButtonPopupPromptControllerInfo
        {
            title = Localization.Get("General/Tutorial/titleWelcomePrompt"),
            message = Localization.Get("General/Tutorial/textWelcomePrompt", ("currency", GameEngine.Module<ITextIconModule>().GetIcon("{HardCurrency}"))),
            confirm = Localization.Get("General/Tutorial/btnConfirm"),
            confirmClickCallback = () =>
            {
                // Read at the click, not when the popup is built, so the balance is the current
                // one.
                var shards = GameEngine.Module<IInventoryModule>().HardCurrency;
                ui.GetView<PlayerInfoAuxiliaryView>(EScreen.PlayerInfoAuxiliary)?.SetShardsInfo(0, shards, true);
                done = true;
            },
        };
        yield return TutorialScreens.Show(EScreen.PopupPrompt, info);
        yield return Wait.Until(() => done);
        // Saved only after the press, so a run stopped earlier shows the welcome again, and before
        // the closing transition, so stopping during that does not repeat it.
        account.SaveWelcomePromptDisplayed();
        yield return Wait.While(() => ui.IsTransitioning(EScreen.PopupPrompt));
    }
}
