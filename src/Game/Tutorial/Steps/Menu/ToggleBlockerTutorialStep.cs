namespace Duvo.Game.Tutorial.Steps;

/// <summary>Stops the player's clicks from reaching anything, or lets them through again. It does not wait for the closing.</summary>
public sealed class ToggleBlockerTutorialStep : BaseTutorialStep
{
    public bool enabled;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return CoverToggle.Switch(EScreen.TutorialBlockerPrompt, enabled);
    }
}
