namespace Duvo.Game.Tutorial.Steps;

/// <summary>Goes back to the menu, which also ends a battle that is running, and waits until a screen of it is up.</summary>
public sealed class NavigateToMenuTutorialStep : BaseTutorialStep
{
    public EScreen viewToShow = EScreen.MainHubScreen;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GameEngine.Module<IAppTransitionModule>().GoToMenu();
        yield return Wait.Until(() => StepScreens.Ui.IsViewRevealed(viewToShow));
    }
}
