namespace Duvo.Game.Tutorial.Steps;

/// <summary>Points an arrow and a hint at one part of a screen until the listed tutorial events have all been reported.</summary>
public sealed class FocusOnChestTimerTutorialStep : BaseTutorialStep
{
    public ETutorialUiAnchor hudFocus;
    public EScreen screen;
    public string focusChild = "";
    public ENarrativePromptDirection arrowDirection;
    public Vector2 arrowPositionOffset;
    public List<ETutorialEvent> eventTypes = [];
    public string hintTxt = "";
    public string titleTxt = "";
    public HintPromptControllerInfo.EHintSide hintSide;
    public Vector2 hintOffset;
    public bool showTapToActivate;

    private List<ETutorialEvent> eventWaiting = [];
    private bool waitForEvent;

    public RectNode GetTutorialAnchor(IUIModule ui) => StepScreens.Anchor(screen, hudFocus);

    public RectNode GetArrowAnchor(RectNode anchor) => StepScreens.ArrowAnchor(anchor, focusChild);

    public IEnumerator? ReceiveEvent(ETutorialEvent type)
    {
        if (eventWaiting.Remove(type) && eventWaiting.Count == 0)
        {
            waitForEvent = false;
            GameEngine.Module<ITutorialModule>().OnTutorialEventReceived -= ReceiveEvent;
        }

        return Done();
    }

    private static IEnumerator Done()
    {
        yield break;
    }

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = StepScreens.Ui;
        yield return Wait.Until(() => ui.IsViewRevealed(screen));
        var anchor = GetTutorialAnchor(ui);
        yield return StepScreens.Show(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
                hintSide,
                StepScreens.Translate(titleTxt),
                StepScreens.Translate(hintTxt),
                new HintPromptHudTargetPositioner(anchor, hintOffset),
                showTapToActivate));

        var arrowAnchor = GetArrowAnchor(anchor);
        yield return StepScreens.Show(EScreen.TutorialArrowFocusPrompt, EViewLayer.Prompt);
        var arrow = ui.GetView<TutorialArrowFocusPromptView>(EScreen.TutorialArrowFocusPrompt);
        yield return StepScreens.AfterTransitions(EScreen.TutorialArrowFocusPrompt, EScreen.HintPrompt);
        arrow?.PlaceArrow(arrowAnchor, arrowDirection, arrowPositionOffset);

        // Nothing takes a click meanwhile, the tab bar neither: all but what the lesson points at lies in shade, held back.
        ui.GetView<HintPromptView>(EScreen.HintPrompt)?.Shield([], anchor);
        yield return null;

        GameEngine.Module<ITutorialModule>().OnTutorialEventReceived += ReceiveEvent;
        eventWaiting = [.. eventTypes];
        waitForEvent = true;
        // A click meanwhile, on the timer too, is answered by a nudge of the arrow that points at it.
        yield return Wait.While(() =>
        {
            if (LessonNudge.IsUnansweredPress())
                LessonNudge.Nudge(arrow?.arrow);
            return waitForEvent;
        });

        ui.CloseView(EScreen.TutorialArrowFocusPrompt);
        ui.CloseView(EScreen.HintPrompt);
        yield return StepScreens.AfterTransitions(EScreen.TutorialArrowFocusPrompt, EScreen.HintPrompt);
        yield return null;
    }
}
