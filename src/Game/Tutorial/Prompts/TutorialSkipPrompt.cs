namespace Duvo.Game.Tutorial.Prompts;

/// <summary>What to do when the player chooses to play the tutorial (confirm) or to skip it (cancel).</summary>
public sealed class TutorialSkipPromptControllerInfo : IScreenControllerInfo
{
    public Action? confirm;
    public Action? cancel;
}

/// <summary>Offers to skip the tutorial. It does not close itself.</summary>
public interface ITutorialSkipPromptView : IScreenView
{
    event Action? SkippedButtonClicked;

    event Action? ConfirmButtonClicked;

    void SetCallback(TutorialSkipPromptControllerInfo controllerInfo);
}

/// <inheritdoc cref="ITutorialSkipPromptView"/>
public sealed class TutorialSkipPromptView : ScreenView, ITutorialSkipPromptView
{
    public event Action? SkippedButtonClicked;

    public event Action? ConfirmButtonClicked;

    public void SetCallback(TutorialSkipPromptControllerInfo controllerInfo)
    {
        ConfirmButtonClicked += controllerInfo.confirm;
        SkippedButtonClicked += controllerInfo.cancel;
    }

    public void OnConfirm() => ConfirmButtonClicked?.Invoke();

    public void OnSkipped() => SkippedButtonClicked?.Invoke();

    protected override void OnDestroy_Internal() => (ConfirmButtonClicked, SkippedButtonClicked) = (null, null);
}

/// <summary>Asks a newcomer whether to play the tutorial. The step that opened it closes it.</summary>
public sealed class TutorialSkipPromptController : ScreenController<ITutorialSkipPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.SetCallback(Info<TutorialSkipPromptControllerInfo>());
        yield break;
    }

    protected override void OnBack()
    {
    }
}
