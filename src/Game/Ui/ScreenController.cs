namespace Duvo.Game.Ui;

/// <summary>The half of a screen that talks to modules. The screen manager adds it to the view's node when it loads the screen.</summary>
public abstract class ScreenController : Component, IScreenController
{
    protected IScreenControllerInfo? controllerInfo;
    protected IScreenViewInfo? viewInfo;
    protected IScreenView view = null!;
    protected IUIModule uiModule = null!;

    private readonly List<Action> releases = [];
    private float initialTime;

    public EScreen ScreenType { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Sets up the controller, then its view.</summary>
    public IEnumerator Init(IScreenView view, IScreenViewInfo? viewInfo, IScreenControllerInfo? controllerInfo)
    {
        uiModule = GameEngine.Module<IUIModule>();
        (this.view, this.viewInfo, this.controllerInfo) = (view, viewInfo, controllerInfo);
        view.onBack += OnBack;
        yield return Initialize_Internal();
        yield return view.Init(viewInfo);
        IsInitialized = true;
    }

    public void CloseSelf() => uiModule.CloseView(ScreenType);

    public virtual void OnLoaded() { }

    public virtual void OnReveal() => AnalyticStartLogging();

    public virtual void OnRevealed() { }

    public virtual void OnHide() => AnalyticEndLogging();

    public virtual void OnHidden() { }

    /// <summary>Fetches modules, reads the info record and subscribes. The view's own set-up has not run yet.</summary>
    protected abstract IEnumerator Initialize_Internal();

    /// <summary>The back key has reached this screen.</summary>
    protected virtual void OnBack() { }

    /// <summary>Runs every frame once the screen is set up, also while it is hidden.</summary>
    protected virtual void Update_Internal() { }

    /// <summary>Runs only if set-up began.</summary>
    protected virtual void OnDestroy_Internal() { }

    /// <summary>The record that the screen must be shown with.</summary>
    protected T Info<T>() where T : class, IScreenControllerInfo =>
        controllerInfo as T ?? throw new InvalidOperationException($"{ScreenType} must be shown with a {typeof(T).Name}.");

    /// <summary>Keeps an unsubscription beside its subscription: <c>OnClosed(() => inventory.Updated -= Refresh);</c></summary>
    protected void OnClosed(Action release) => releases.Add(release);

    protected void AnalyticStartLogging() => initialTime = Time.RealTime;

    protected void AnalyticEndLogging() =>
        UISettings.ConditionalDebug($"View::AnalyticEndLogging | Time spent in {GetType().Name} : {Time.RealTime - initialTime}");

    protected sealed override void Update()
    {
        if (IsInitialized)
        {
            Update_Internal();
        }
    }

    protected sealed override void OnDestroy()
    {
        releases.ForEach(Log.Guard);
        if (view is not null)
        {
            OnDestroy_Internal();
        }
    }
}

/// <summary>A controller that knows its view's class.</summary>
public abstract class ScreenController<TView> : ScreenController where TView : class, IScreenView
{
    protected TView View => (TView)view;
}
