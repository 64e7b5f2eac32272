namespace Duvo.Game.Tutorial.Prompts;

/// <summary>The prompt that closes the training.</summary>
public interface ITrainingCompletedPromptView : IScreenView
{
    /// <summary>Shows the call to click, once a click is taken.</summary>
    void ShowClickHint();
}

/// <inheritdoc cref="ITrainingCompletedPromptView"/>
public sealed class TrainingCompletedPromptView : ScreenView, ITrainingCompletedPromptView
{
    public Node? clickHint;

    public void ShowClickHint() => clickHint?.SetActive(true);
}

/// <summary>Congratulates the player on the training. The first click after a short while closes it.</summary>
public sealed class TrainingCompletedPromptController : ScreenController<ITrainingCompletedPromptView>
{
    private bool isClosing;
    private float timeBeforeClickable = 2;

    /// <summary>Whoever opens the prompt adds to it; it is called once, when the prompt is gone, and cleared.</summary>
    public static Action? complete
    {
        get => Host.Local<Callbacks>().Complete;
        set => Host.Local<Callbacks>().Complete = value;
    }

    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected override void OnBack()
    {
    }

    protected override void Update_Internal()
    {
        if (timeBeforeClickable > 0)
        {
            timeBeforeClickable = Math.Max(0, timeBeforeClickable - Time.DeltaTime);
            if (timeBeforeClickable == 0) View.ShowClickHint();
            return;
        }

        // A close asked for while the prompt comes in would be refused, and never asked for again.
        if (!isClosing && Input.PointerReleased && !uiModule.IsTransitioning(ScreenType) && uiModule.IsViewRevealed(ScreenType))
        {
            isClosing = true;
            CloseSelf();
        }
    }

    protected override void OnDestroy_Internal()
    {
        var callback = complete;
        complete = null;
        callback?.Invoke();
    }

    private sealed class Callbacks
    {
        public Action? Complete { get; set; }
    }
}
