namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Plays a dialogue between Vozidudi and Vudevo and closes it a second after its last line.</summary>
public sealed class DisplayStoryDialogTutorialStep : BaseTutorialStep
{
    /// <summary>Seconds before a click moves a line on.</summary>
    public float minDisplayTime = 1;

    public List<StoryStep> steps = [];

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = GameEngine.Module<IUIModule>();
        var done = false;
        var info = new StoryPromptControllerInfo { minDisplayTime = minDisplayTime, steps = steps, onDone = () => done = true };
        yield return TutorialScreens.Show(EScreen.StoryPrompt, info);
        yield return Wait.While(() => ui.IsTransitioning(EScreen.StoryPrompt));
        yield return Wait.Until(() => done);

        // The characters leave meanwhile.
        yield return Wait.Seconds(1);
        yield return TutorialScreens.Close(EScreen.StoryPrompt);
    }
}

/// <summary>Shows one of Vozidudi's instruction cards for a time, or until a click once the least time is over.</summary>
public sealed class DisplayVozidudiInstructionTutorialStep : BaseTutorialStep
{
    public float displayTime;
    public bool allowSkip;
    public bool timedDisplay;
    public float minDisplayTime;
    public VozidudiInstructionsPromptView.EInstructionStep vozidudiInstruction;

    /// <summary>A localisation term.</summary>
    public string description = "";

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var input = GamePlayEngine.Module<IInputModule>();
        var ui = GameEngine.Module<IUIModule>();
        var info = new VozidudiInstructionsPromptControllerInfo
        {
            description = Localization.Get(description),
            instructionStep = vozidudiInstruction,
            allowSkip = true,
        };
        yield return TutorialScreens.Show(EScreen.VozidudiInstructionsPrompt, info);
        yield return Wait.While(() => ui.IsTransitioning(EScreen.VozidudiInstructionsPrompt));

        var (timer, minTimer) = (0f, minDisplayTime);
        while (!(minTimer <= 0 && ((timedDisplay && timer >= displayTime) || (allowSkip && input.AnyInput))))
        {
            minTimer -= Time.DeltaTime;
            timer += Time.DeltaTime;
            yield return null;
        }

        // The touch that put the words away clicks nothing under them.
        if (allowSkip && input.AnyInput)
            Steps.StepScreens.SpendOnBoard();

        yield return TutorialScreens.Close(EScreen.VozidudiInstructionsPrompt);
    }
}
