namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// Waits until each listed event has been reported, as many times as it is listed and in any order. When asked, whoever reported
/// the last of them is held until a <see cref="ReleaseEventWaiterTutorialStep"/> lets it go, while the steps after this one play.
/// </summary>
public sealed class WaitForEventTutorialStep : BaseTutorialStep
{
    public bool waitForReleaseAfterEvent;
    public List<ETutorialEvent> eventTypes = [];

    private CompositeTutorialStep? cts;
    private bool waitForEvent;
    private List<ETutorialEvent> eventWaiting = [];

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        this.cts = cts;
        if (waitForReleaseAfterEvent && !cts.WaitAfterEvent)
            cts.WaitAfterEvent = true;

        var tutorial = GameEngine.Module<ITutorialModule>();
        tutorial.OnTutorialEventReceived += ReceiveEvent;
        eventWaiting = [.. eventTypes];
        waitForEvent = true;
        yield return Wait.While(() => waitForEvent);
    }

    private IEnumerator? ReceiveEvent(ETutorialEvent eventType)
    {
        if (!eventWaiting.Remove(eventType) || eventWaiting.Count > 0)
            return null;

        waitForEvent = false;
        return Release();
    }

    private IEnumerator Release()
    {
        if (waitForReleaseAfterEvent)
            yield return Wait.While(() => cts?.WaitAfterEvent == true);

        GameEngine.Module<ITutorialModule>().OnTutorialEventReceived -= ReceiveEvent;
    }
}
