namespace Duvo.Game.Tutorial.Steps;

/// <summary>Lets the HUD's buttons, cards and portraits be clicked, or not.</summary>
public sealed class ToggleHudInputTutorialStep : BaseTutorialStep
{
    public bool interactable;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        StepScreens.View<HudScreenView>(EScreen.HudScreen).ToggleHudInput(interactable);
        yield break;
    }
}
