namespace Duvo.Game.Loot;

/// <summary>A prompt that takes the whole display: the top bar is hidden from its first reveal until it is destroyed.</summary>
public abstract class FullPromptController<TView> : ScreenController<TView> where TView : class, IScreenView
{
    private bool holdsLock;

    public override void OnReveal()
    {
        base.OnReveal();
        if (!holdsLock)
        {
            holdsLock = true;
            var bar = GameEngine.Module<IPlayerInfoDisplayModule>();
            bar.Hide(EPlayerInfoDisplay.All, GetType().FullName!);
            OnClosed(() => bar.Reveal(EPlayerInfoDisplay.All, GetType().FullName!));
        }
    }

    /// <summary>Closes, and brings back a screen and the navigation bar where they are hidden.</summary>
    protected void ReturnTo(EScreen screen)
    {
        foreach (var hidden in (EScreen[])[screen, EScreen.NavigationAuxiliary])
        {
            if (uiModule.IsViewLoaded(hidden) && !uiModule.IsViewRevealed(hidden))
            {
                uiModule.RevealView(hidden);
            }
        }

        CloseSelf();
    }
}
