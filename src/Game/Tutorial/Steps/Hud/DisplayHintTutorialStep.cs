namespace Duvo.Game.Tutorial.Steps;

/// <summary>A hint that the hint prompt places itself, for a while or until a click.</summary>
public sealed class DisplayHintTutorialStep : BaseTutorialStep
{
    public float displayTime;
    public bool allowSkip;
    public bool timedDisplay;
    public string description = "";
    public string title = "";
    public HintPromptControllerInfo.EHintSide hintSide;
    public bool showTapToActivate;

    /// <summary>What places the bubble when a step that plays this one asks for more than the side's own place.</summary>
    internal Func<IHintPromptPositioner>? Placing { get; init; }

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return StepScreens.Show(EScreen.HintPrompt, EViewLayer.Prompt, new HintPromptControllerInfo(
                hintSide,
                StepScreens.Translate(title),
                StepScreens.Translate(description),
                Placing?.Invoke() ?? new HintPromptDefaultPositioner(),
                showTapToActivate));
        var watch = PressWatch.While(allowSkip, () => StepScreens.Ui.IsViewLoaded(EScreen.HintPrompt));
        yield return StepScreens.AfterTransitions(EScreen.HintPrompt);
        yield return null;
        yield return StepScreens.Display(displayTime, 0, timedDisplay, allowSkip, watch);
        watch.Stop();
        yield return StepScreens.Close(EScreen.HintPrompt);
        yield return null;
    }
}
