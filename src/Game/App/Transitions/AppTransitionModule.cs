/*
 * Moves the player between menu and match, with one state field deciding which moves are allowed.
 * GoToGame passes the state, tutorial and connection checks before ConfirmGoToGame starts the
 * match, while GoToMenu runs EnterMenu, which ends the match and brings up the hub behind a
 * transition prompt. Beside them WatchServer runs from initialization on, and uses the same state
 * to act only in the menus.
 */
namespace Duvo.Game.App.Transitions;

/// <inheritdoc cref="IAppTransitionModule"/>
public sealed class AppTransitionModule : BaseModule, IAppTransitionModule
{
    private const float PlayableHealth = 0.5f;
    private const float GoodShortHealth = 0.8f;
    private const float GoodMediumHealth = 0.7f;

    private static readonly SceneId HeroScreenScene = new("3dheroscreen");

    private ETransitionState state = ETransitionState.None;

    /// <summary>
    /// The states are single bits so that a set of them can be tested with one AND. CanGoToMenu is
    /// 1 + 16 = 17 and CanGoToGame is 1 + 4 = 5, so InGame (16) passes the first and fails the
    /// second.
    /// </summary>
    [Flags]
    private enum ETransitionState
    {
        None = 1,
        GoingToMenu = 2,
        InMenu = 4,
        GoingToGame = 8,
        InGame = 16,
        CanGoToMenu = None | InGame,
        CanGoToGame = None | InMenu,
    }

    public override string Id => nameof(IAppTransitionModule);

    private static IUIModule UiModule => GameEngine.Module<IUIModule>();

    private static ITutorialModule TutorialModule => GameEngine.Module<ITutorialModule>();

    public void GoToGame(bool isReconnect = false)
    {
        if (!CanGoToGame())
        {
            return;
        }

        // A running tutorial blocks the way to a normal match unless it is ending or has reached
        // its concluding step.
        if (TutorialModule.IsTutorialInProgress() && TutorialModule.CurrentMainStep != ETutorialMainStep.Conclusion_ScriptedTutorial
            && !TutorialModule.IsEnding)
        {
            return;
        }

        // The cases are tried in order. A short-time health of 0.4 refuses play; 0.85 with a
        // medium-time health of 0.75 starts at once; 0.85 with 0.6 falls to the default, which
        // asks the player first. Exactly 0.5 also asks, as the first test is strict.
        switch (InternetConnection.Connection())
        {
            case { ShortTime.Health: < PlayableHealth }:
                InfoPopup.ShowCantPlayMessage(() => { });
                break;
            case { ShortTime.Health: >= GoodShortHealth, MediumTime.Health: >= GoodMediumHealth }:
                ConfirmGoToGame(isReconnect);
                break;
            default:
                InfoPopup.ShowWarningConnectionPlayMessage(() => ConfirmGoToGame(isReconnect: false), () => { });
                break;
        }
    }

    public TaskHandle? GoToMenu()
    {
        if ((state & ETransitionState.CanGoToMenu) != 0)
        {
            return StartTask(EnterMenu());
        }

        Log.Warning($"Cannot go to menu when in state {state}");
        return null;
    }

    public void GoToTutorialGame()
    {
        // This way into a match makes none of the checks of GoToGame.
        GamePlayEngine.BeginGameplayFlow_tutorial();
        state = ETransitionState.InGame;
    }

    protected override IEnumerator Initialize_Internal()
    {
        StartTask(WatchServer());
        yield break;
    }

    /// <summary>Between the first screen and a match; a match watches its own connection.</summary>
    private bool IsInMenu => (state & ETransitionState.CanGoToGame) != 0 && UiModule.MainView != null;

    /// <summary>
    /// In the menus nothing may be waiting on the server when it goes away, so the connection probe is watched: the player is told at
    /// once, the popup keeps the menus still until the server answers again, and then what they show is read afresh.
    /// </summary>
    private IEnumerator WatchServer()
    {
        while (true)
        {
            // Until the first ping has come back, missing access says nothing about a lost server,
            // so it is not reported.
            yield return Wait.Until(() => IsInMenu && InternetConnection.Connection().ReceivedFirstPing && !InternetConnection.HasInternetAccess());
            Log.Warning("The server cannot be reached from the menus.");
            var popup = InfoPopup.ShowReconnecting();
            // Leaving the menus ends the wait too, so the popup is hidden in either case, and the
            // reload below is skipped when the player has left.
            yield return Wait.Until(() => !IsInMenu || InternetConnection.HasInternetAccess());
            InfoPopup.HidePopup(popup);
            if (IsInMenu)
            {
                Log.Info("The server answers again.");
                // The chest is fetched after the inventory, and the watch resumes only when both
                // waits are over.
                yield return GameEngine.Module<IInventoryModule>().GetInventory();
                yield return GameEngine.Module<IChestModule>().GetChest();
            }
        }
    }

    private static void Trace(string step) => Log.Info($"{Time.LocalNow:HH:mm:ss.fff} Going to menu: {step}");

    private bool CanGoToGame()
    {
        var isAllowed = (state & ETransitionState.CanGoToGame) != 0;
        if (!isAllowed)
        {
            Log.Warning($"Cannot go to game when in state {state}");
        }

        return isAllowed;
    }

    private void ConfirmGoToGame(bool isReconnect)
    {
        GamePlayEngine.BeginGameplayFlow(isReconnect);
        state = ETransitionState.InGame;
    }

    private IEnumerator EnterMenu()
    {
        // GoingToMenu (2) is in neither mask, so until InMenu is set below, further calls to
        // GoToMenu and GoToGame are refused.
        state = ETransitionState.GoingToMenu;
        yield return UiModule.ShowViewAsync(EScreen.TransitionPrompt, EViewLayer.Prompt);
        // The task above ends when the reveal begins, so this waits for the rest of the intro
        // before the match is taken down.
        yield return Wait.While(() => UiModule.IsTransitioning(EScreen.TransitionPrompt));

        Trace("telling the tutorial");
        yield return TutorialModule.NotifyTutorialEvent(ETutorialEvent.MainMenu);

        Trace("ending the match");
        GamePlayEngine.EndGameplayFlow();

        Trace("loading the hero scene");
        yield return GameEngine.Module<ISceneModule>().LoadAndWaitForScene(HeroScreenScene);
        yield return null;

        Trace("showing the hub");
        // The hero scene is in place before the hub is shown, and the prompt is closed only once
        // the hub's reveal has begun.
        yield return UiModule.ShowViewAsync(EScreen.MainHubScreen);
        UiModule.CloseView(EScreen.TransitionPrompt);
        state = ETransitionState.InMenu;
    }
}
