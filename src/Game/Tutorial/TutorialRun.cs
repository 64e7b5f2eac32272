namespace Duvo.Game.Tutorial;

/// <summary>One playing of the main routine or of a contextual tutorial. It holds the step lists for as long as it lasts.</summary>
internal sealed class TutorialRun(AssetPath stepLists)
{
    private readonly IAssetRequest<TutorialStepsConfig> request = GameEngine.AssetBundleModule.GetAsset<TutorialStepsConfig>(stepLists);
    private CompositeTutorialStep? currentTutoStep;
    private TaskHandle? task;

    public bool IsRunning => task is { IsDone: false };

    /// <summary>
    /// The run is the course, or a scripted part of it, that leads the player from step to step. A screen's one-off lesson leads
    /// nowhere: nothing follows it, and the click that puts it away is the player's to give where they like.
    /// </summary>
    public bool Leads { get; init; } = true;

    public void Start(Func<TutorialStepsConfig, IEnumerator> script) => task = GameEngine.TaskRunner(Play(script));

    public IEnumerator PlaySteps(CompositeTutorialStep[] steps, bool isResumingTutorial)
    {
        foreach (var composite in steps)
        {
            currentTutoStep = composite;
            yield return composite.Play(isResumingTutorial);
        }

        currentTutoStep = null;
    }

    public void Stop()
    {
        task?.Stop();
        currentTutoStep?.StopRoutine();
    }

    private IEnumerator Play(Func<TutorialStepsConfig, IEnumerator> script)
    {
        // While it runs the tutorial says what to do in its own words, and the HUD's caption keeps quiet.
        var course = InstructionSlot.Current.Claim(EInstruction.Course);
        try
        {
            yield return request;
            yield return script(request.RequiredAsset);
        }
        finally
        {
            course.Release();
            request.Unload();
        }
    }
}
