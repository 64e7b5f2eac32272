namespace Duvo.Game.Tutorial.Prompts;

/// <summary>One line of a story dialogue, and who says it.</summary>
[Content]
public sealed class StoryStep
{
    public enum EStorySide
    {
        Vozidudi,
        Vudevo,
    }

    public EStorySide storySide;

    /// <summary>A localisation term.</summary>
    public string text = "";
}

/// <summary>The lines of a dialogue, how long each one stays at least, and what to do once the last is read.</summary>
public sealed class StoryPromptControllerInfo : IScreenControllerInfo
{
    public List<StoryStep> steps = [];
    public float minDisplayTime;
    public Action? onDone;
}

/// <summary>A dialogue between the two tutorial characters, one line at a time.</summary>
public interface IStoryPromptView : IScreenView
{
    void AnimOutDialog();

    /// <summary>Shows a line; onSkip runs at the first click after the least time.</summary>
    void DisplayStoryStep(StoryStep step, float minDisplayTime, Action onSkip);
}

/// <summary>Which panel speaks for which character.</summary>
[Content]
public sealed record StoryPromptSideEntry(StoryStep.EStorySide side, StoryPromptSide controller);

/// <inheritdoc cref="IStoryPromptView"/>
public sealed class StoryPromptView : ScreenView, IStoryPromptView
{
    public List<StoryPromptSideEntry> sides = [];

    /// <summary>Where the speaking character stands; the listener stands under <see cref="listenerHolder"/>.</summary>
    public RectNode talkerHolder = null!;

    public RectNode listenerHolder = null!;

    /// <summary>The dimmer and the call to click on: they go with the characters, so that no dimmed board waits for nothing.</summary>
    public Animator? backdrop;

    private Action? onSkip;
    private IInputModule input = null!;
    private TaskHandle? waiting;

    public void AnimOutDialog()
    {
        sides.ForEach(entry => entry.controller.AnimOutSide());
        backdrop?.SetTrigger(StoryPromptSide.OutTrigger);
    }

    public void DisplayStoryStep(StoryStep step, float minDisplayTime, Action onSkip)
    {
        this.onSkip = onSkip;
        foreach (var entry in sides)
        {
            if (entry.side == step.storySide)
            {
                entry.controller.DisplaySide(step);
                entry.controller.SetParent(talkerHolder);
            }
            else
            {
                entry.controller.HideSide();
                entry.controller.SetParent(listenerHolder);
            }
        }

        StopTask(waiting);
        waiting = StartTask(WaitForSkip(minDisplayTime));
    }

    protected override void OnCreate() => input = GamePlayEngine.Module<IInputModule>();

    protected override void OnDestroy_Internal() => StopTask(waiting);

    private IEnumerator WaitForSkip(float minDisplayTime)
    {
        yield return Wait.Seconds(minDisplayTime);
        while (!input.AnyInput)
            yield return null;

        // The touch that moves the story on clicks nothing under it.
        Steps.StepScreens.SpendOnBoard();
        waiting = null;
        onSkip?.Invoke();
    }
}

/// <summary>One character's panel of the story prompt.</summary>
public sealed class StoryPromptSide : Component
{
    public const string InTrigger = "in", InactiveTrigger = "inactive", OutTrigger = "out";

    public enum EDisplayState
    {
        Hidden,
        Active,
        Inactive,
        Out,
    }

    public Label description = null!;
    public Animator animator = null!;

    public EDisplayState State { get; private set; }

    public void DisplaySide(StoryStep step)
    {
        description.Text = Localization.Get(step.text);
        switch (State)
        {
            case EDisplayState.Inactive:
                State = EDisplayState.Active;
                animator.SetTrigger(InTrigger);
                break;
            case EDisplayState.Hidden:
                Node.SetActive(true);
                State = EDisplayState.Active;
                break;
        }
    }

    public void HideSide()
    {
        if (State != EDisplayState.Active)
            return;

        State = EDisplayState.Inactive;
        animator.SetTrigger(InactiveTrigger);
    }

    public void SetParent(RectNode parent) => Node.SetParent(parent, keepWorldPose: false);

    public void AnimOutSide()
    {
        State = EDisplayState.Out;
        animator.SetTrigger(OutTrigger);
    }
}

/// <summary>Plays a dialogue line by line; the player moves it on with a click.</summary>
public sealed class StoryPromptController : ScreenController<IStoryPromptView>
{
    private StoryPromptControllerInfo info = null!;
    private int storyStep;

    protected override IEnumerator Initialize_Internal()
    {
        info = Info<StoryPromptControllerInfo>();
        View.DisplayStoryStep(info.steps[storyStep], info.minDisplayTime, OnSkipStory);
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void OnSkipStory()
    {
        storyStep++;
        if (storyStep < info.steps.Count)
        {
            View.DisplayStoryStep(info.steps[storyStep], info.minDisplayTime, OnSkipStory);
            return;
        }

        View.AnimOutDialog();
        info.onDone?.Invoke();
    }
}
