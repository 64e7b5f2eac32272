namespace Duvo.Game.Ui;

/// <summary>
/// A prompt: it greys out the top bar from its first reveal until it is destroyed, under its controller's full type name, and the back
/// key closes it.
/// </summary>
public abstract class PromptController<TView> : ScreenController<TView> where TView : class, IScreenView
{
    private bool holdsLock;

    /// <summary>The elements of the top bar that it greys out.</summary>
    protected virtual EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.All;

    /// <summary>The elements of the top bar that it hides.</summary>
    protected virtual EPlayerInfoDisplay Concealed => default;

    public override void OnReveal()
    {
        base.OnReveal();

        // The locks are counted and only one is given back, however often the prompt is hidden and revealed.
        if (holdsLock) return;
        holdsLock = true;
        var bar = GameEngine.Module<IPlayerInfoDisplayModule>();
        bar.GreyOut(GreyedOut, GetType().FullName!);
        bar.Hide(Concealed, GetType().FullName!);
        OnClosed(() => bar.Reveal(EPlayerInfoDisplay.All, GetType().FullName!));
    }

    protected override void OnBack() => CloseSelf();
}
