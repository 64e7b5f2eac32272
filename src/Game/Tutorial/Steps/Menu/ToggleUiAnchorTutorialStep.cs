namespace Duvo.Game.Tutorial.Steps;

/// <summary>Shows or hides one named part of a screen once that screen is up.</summary>
public sealed class ToggleUiAnchorTutorialStep : BaseTutorialStep
{
    public EScreen screen;
    public ETutorialUiAnchor buttonTag;
    public bool isActive;

    public RectNode GetTutorialAnchor(IUIModule ui) => StepScreens.Anchor(screen, buttonTag);

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return Wait.Until(() => StepScreens.Ui.IsViewRevealed(screen));
        GetTutorialAnchor(StepScreens.Ui).SetActive(isActive);
    }
}
