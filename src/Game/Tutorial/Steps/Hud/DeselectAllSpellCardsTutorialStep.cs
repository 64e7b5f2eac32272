namespace Duvo.Game.Tutorial.Steps;

/// <summary>Leaves every card of the hand unselected, without telling anyone.</summary>
public sealed class DeselectAllSpellCardsTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var hud = StepScreens.View<HudScreenView>(EScreen.HudScreen);
        hud.ToggleAllCardSelection(true);
        hud.ToggleAllCardSelection(false);
        yield break;
    }
}
