/*
 * Plays the lesson as one coroutine: the hint prompt opens, the narrative prompt adds the arrow,
 * StepScreens.Display holds both, and both close. The hint is placed against the anchor itself and
 * the arrow against the node GetArrowAnchor finds from it, each with its own offset. The press
 * watch starts before the arrow comes and is passed to Display, so it is stopped only after that
 * returns.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Explains one part of a screen with a hint beside it and an arrow at it, for a while or until a click.</summary>
public sealed class DisplayHudInfoTutorialStep : BaseTutorialStep
{
    /// <summary>
    /// Where hudFocus is looked up: the battle HUD unless the step names another screen.
    /// </summary>
    public EScreen screen = EScreen.HudScreen;
    public ETutorialUiAnchor hudFocus;
    public string focusChild = "";
    public float displayTime;
    public float minDisplayTime;
    public bool allowSkip;
    public bool timedDisplay;
    public ENarrativePromptDirection direction;
    public ENarrativePromptDirection arrowDirection;
    public Vector2 arrowPositionOffset;
    public string title = "";
    public string description = "";
    public bool showTapToActivate;
    public HintPromptControllerInfo.EHintSide hintAnchor;
    public Vector2 hintOffset;

    public RectNode GetAnchor(IUIModule ui, ETutorialUiAnchor anchor) => StepScreens.Anchor(screen, anchor);

    public RectNode GetArrowAnchor(RectNode anchor) => StepScreens.ArrowAnchor(anchor, focusChild);

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var anchor = GetAnchor(StepScreens.Ui, hudFocus);
        yield return StepScreens.Show(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
                hintAnchor,
                StepScreens.Translate(title),
                StepScreens.Translate(description),
                new HintPromptHudTargetPositioner(anchor, hintOffset),
                showTapToActivate));

        // The bubble shows from here on, while the pointer and the arrow still come and everything fades in.
        var watch = PressWatch.While(allowSkip, () => StepScreens.Ui.IsViewLoaded(EScreen.HintPrompt));
        yield return StepScreens.Show(EScreen.NarrativePrompt, EViewLayer.Prompt);
        var narrative = StepScreens.View<NarrativePromptView>(EScreen.NarrativePrompt);
        // Shows the part even if an earlier step hid it; nothing here hides it again, so it stays
        // on after the lesson.
        anchor.SetActive(true);
        yield return null;

        narrative.PlaceArrow(arrowDirection, new HintPromptHudTargetPositioner(GetArrowAnchor(anchor), arrowPositionOffset));
        yield return StepScreens.AfterTransitions(EScreen.NarrativePrompt, EScreen.HintPrompt);
        yield return null;
        yield return StepScreens.Display(displayTime, minDisplayTime, timedDisplay, allowSkip, watch);
        watch.Stop();

        // Each prompt is closed only while revealed, so one that was already put away during the
        // wait is left alone.
        if (StepScreens.Ui.IsViewRevealed(EScreen.NarrativePrompt))
            StepScreens.Ui.CloseView(EScreen.NarrativePrompt);
        if (StepScreens.Ui.IsViewRevealed(EScreen.HintPrompt))
            StepScreens.Ui.CloseView(EScreen.HintPrompt);

        yield return StepScreens.AfterTransitions(EScreen.NarrativePrompt, EScreen.HintPrompt);
        yield return null;
    }
}
