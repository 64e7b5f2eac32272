namespace Duvo.Game.Hub.Notices;

/// <summary>The view of a screen that is all template, and that only its close button closes.</summary>
public abstract class NoticeView : ScreenView
{
    public event Action? CloseButtonClicked;

    public void OnCloseButtonClick() => CloseButtonClicked?.Invoke();
}

/// <summary>A notice that greys out the top bar.</summary>
public abstract class NoticePromptController<TView> : PromptController<TView> where TView : NoticeView
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        yield break;
    }

    protected override void OnBack() { }
}

public sealed class LeaderboardPromptView : NoticeView;

public sealed class LeaderboardPromptController : NoticePromptController<LeaderboardPromptView>;

public sealed class NewsFeedPromptView : NoticeView;

public sealed class NewsFeedPromptController : NoticePromptController<NewsFeedPromptView>;

public sealed class CreditsScreenView : NoticeView;

/// <summary>A notice that leaves the top bar alone.</summary>
public sealed class CreditsScreenController : ScreenController<CreditsScreenView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        yield break;
    }
}
