namespace Duvo.Game.Tutorial;

/// <summary>Steps that are played one after another.</summary>
public sealed class CompositeTutorialStep : Asset
{
    private BaseTutorialStep? currentStep;
    private TaskHandle? currentStepRoutine;
    private bool endsEarly;

    /// <summary>For steps that only restore what the earlier lists would have left on screen.</summary>
    public bool PlayOnlyOnResumeTutorial { get; init; }

    public BaseTutorialStep[] Steps { get; init; } = [];

    /// <summary>While set, whoever reported the awaited event is held. All composites share it.</summary>
    public bool WaitAfterEvent
    {
        get => Host.Local<SharedFlag>().IsSet;
        set => Host.Local<SharedFlag>().IsSet = value;
    }

    public IEnumerator Play(bool isResumingTutorial)
    {
        if (PlayOnlyOnResumeTutorial && !isResumingTutorial)
            yield break;

        endsEarly = false;
        foreach (var step in Steps)
        {
            currentStep = step;
            yield return currentStepRoutine = step.PlayStep(this);
            if (endsEarly)
                break;
        }

        currentStep = null;
        currentStepRoutine = null;
    }

    /// <summary>Passes over the steps after the one playing, which a step asks for when there is nothing for them to do.</summary>
    public void EndAfterCurrentStep() => endsEarly = true;

    public void StopRoutine()
    {
        currentStepRoutine?.Stop();
        currentStep?.DisposeStep();
        currentStep = null;
    }

    private sealed class SharedFlag
    {
        public bool IsSet { get; set; }
    }
}
