/*
 * Looks the anchor up on the HUD screen, switches its node on and ends at once, undoing what
 * HideHudElementsTutorialStep does to the same anchor.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Brings back one part of the battle HUD.</summary>
public sealed class DisplayHudElementTutorialStep : BaseTutorialStep
{
    public ETutorialUiAnchor hudFocus;

    public RectNode GetAnchor(IUIModule ui, ETutorialUiAnchor anchor) => StepScreens.Anchor(EScreen.HudScreen, anchor);

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GetAnchor(StepScreens.Ui, hudFocus).SetActive(true);
        yield break;
    }
}
