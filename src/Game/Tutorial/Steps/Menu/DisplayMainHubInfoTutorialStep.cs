namespace Duvo.Game.Tutorial.Steps;

/// <summary>A titled text over the menu, for a while or until a click.</summary>
public sealed class DisplayMainHubInfoTutorialStep : BaseTutorialStep
{
    public float displayTime;
    public bool allowSkip;
    public bool timedDisplay;
    public string title = "";
    public string description = "";

    /// <summary>Another step takes the screen after this one. The tutorial's last words do not: the click that puts them away counts.</summary>
    public bool leadsOn = true;

    /// <summary>The side of the box.</summary>
    public ENarrativePromptDirection side = ENarrativePromptDirection.Right;

    /// <summary>
    /// The hub's button that the words speak of, if any: the arrow points at it, the given way, from the point of its box that the
    /// offset names (0, 0 its middle, in shares of its size). Words about nothing in particular show no arrow.
    /// </summary>
    public ETutorialUiAnchor? pointAt;

    public ENarrativePromptDirection arrowDirection = ENarrativePromptDirection.Up;
    public Vector2 arrowOffset;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield return StepScreens.Show(EScreen.NarrativePrompt, EViewLayer.Prompt);
        var view = StepScreens.View<NarrativePromptView>(EScreen.NarrativePrompt);
        view.DisplayNarrative(StepScreens.Translate(title), StepScreens.Translate(description), side);
        if (pointAt is { } button)
            view.PlaceArrow(arrowDirection, new HintPromptHudTargetPositioner(StepScreens.Anchor(EScreen.MainHubScreen, button), arrowOffset));
        else
            view.HideArrow();
        view.IsLastWord = !leadsOn;
        yield return StepScreens.AfterTransitions(EScreen.NarrativePrompt);
        yield return null;
        yield return StepScreens.Display(displayTime, 0, timedDisplay, allowSkip);
        if (!leadsOn)
            GameEngine.Module<ITutorialModule>().EndsWithThisStep();
        yield return StepScreens.Close(EScreen.NarrativePrompt);
        yield return null;
    }
}
