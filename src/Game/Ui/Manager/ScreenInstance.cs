/*
 * Takes one screen through its life in coroutine steps: Load builds a view with its canvas off,
 * Reveal turns it on and plays the intro, Hide plays the outro and turns it off, and Unload
 * destroys it. A new view waits in IncomingInstance until Reveal makes it Instance, so a screen
 * can reload while its old view still shows. State combines loading flags with one visibility
 * flag.
 */
namespace Duvo.Game.Ui.Manager;

/// <summary>One configured screen: its template, its view and controller while it is loaded, and the steps that move it.</summary>
internal sealed class ScreenInstance(EScreen type, ScreenConfig config)
{
    /// <summary>
    /// These four exclude one another; Loading and Loaded lie outside the mask and so survive a
    /// change of visibility.
    /// </summary>
    private const EViewState Visibility = EViewState.Revealing | EViewState.Revealed | EViewState.Hiding | EViewState.Hidden;

    private IAssetRequest<Node>? assetRequest;

    public EScreen Type => type;

    public ScreenConfig Config => config;

    public EViewState State { get; private set; } = EViewState.Hidden;

    /// <summary>The view that is, or was last, revealed.</summary>
    public IScreenView? Instance { get; private set; }

    /// <summary>The most recently loaded view, which becomes <see cref="Instance"/> when its reveal begins.</summary>
    public IScreenView? IncomingInstance { get; private set; }

    public IScreenController? InstanceController { get; private set; }

    /// <summary>The layer that holds the view, shown or not.</summary>
    public ViewLayer? Layer { get; private set; }

    public bool IsLoaded => State.HasFlag(EViewState.Loaded);

    public bool IsRevealed => State.HasFlag(EViewState.Revealed);

    public bool IsHiding => State.HasFlag(EViewState.Hiding);

    public bool IsHidden => State.HasFlag(EViewState.Hidden);

    public IEnumerator SoftLoad()
    {
        // The request is kept, so later loads reuse it and a finished one costs no wait.
        assetRequest ??= GameEngine.AssetBundleModule.GetAsset<Node>(config.DefaultVariant);
        if (!assetRequest.Complete)
        {
            yield return assetRequest;
        }
    }

    /// <param name="showAuxiliaryScreens">Run once the view exists and before its controller is set up.</param>
    public IEnumerator Load(ViewLayer layer, IScreenControllerInfo? controllerInfo, IScreenViewInfo? viewInfo, IEnumerator showAuxiliaryScreens)
    {
        State |= EViewState.Loading;
        yield return SoftLoad();
        State &= ~EViewState.Loading;

        // A view that was loaded but not revealed goes first, or nothing would refer to it once
        // IncomingInstance is overwritten.
        DropIncoming();
        var visual = Node.Instantiate(assetRequest!.RequiredAsset, layer.Root);
        var view = IncomingInstance = visual.Require<IScreenView>();
        Layer = layer;
        // Stays off until Reveal, so that a view still being set up is not drawn.
        visual.Require<Canvas>().Enabled = false;
        var controller = InstanceController = (IScreenController)visual.Add(config.ControllerType);
        controller.ScreenType = view.ScreenType = type;

        yield return showAuxiliaryScreens;
        yield return controller.Init(view, viewInfo, controllerInfo);
        // Set last, so that on a first load whoever waits for IsLoaded finds the controller
        // initialized.
        State |= EViewState.Loaded;
    }

    /// <summary>
    /// Needs a finished Load, since the layer and the incoming view are taken as present. The
    /// callback runs once the canvas is on and before the intro.
    /// </summary>
    public IEnumerator Reveal(bool skipIntro, string? intro, Action onRevealTrigger)
    {
        // They differ on a first reveal, when Instance is null, and after a reload, when the old
        // view is destroyed here.
        if (Instance != IncomingInstance)
        {
            Instance?.Visual.Destroy();
        }

        var view = Instance = IncomingInstance!;
        Layer!.InitializeCanvasProperties(view);
        view.Visual.Require<Canvas>().Enabled = true;
        SetVisibility(EViewState.Revealing);
        onRevealTrigger();

        intro = string.IsNullOrEmpty(intro) ? UIModule.DEFAULT_INTRO_ANIMATION_STATE : intro;
        yield return skipIntro ? view.SkipIntro(intro) : view.Intro(intro);
        SetVisibility(EViewState.Revealed);
    }

    public IEnumerator Hide(string? outro)
    {
        SetVisibility(EViewState.Hiding);
        if (Instance is { } view)
        {
            yield return view.Outro(string.IsNullOrEmpty(outro) ? UIModule.DEFAULT_OUTRO_ANIMATION_STATE : outro);
        }

        ForceHide();
    }

    public void ForceHide()
    {
        SetVisibility(EViewState.Hidden);
        if (Instance.IsAlive())
        {
            Instance.Visual.Require<Canvas>().Enabled = false;
        }
    }

    public void Unload()
    {
        DropIncoming();
        Instance?.Visual.Destroy();
        (Instance, IncomingInstance, InstanceController, Layer) = (null, null, null, null);
        State = EViewState.None;
    }

    /// <summary>Clears up after a step that failed. A screen that failed to reload itself keeps the view it was showing.</summary>
    public void Recover()
    {
        // A request that ended without an asset is dropped, so that the next SoftLoad asks again
        // instead of reusing the empty result.
        if (assetRequest is { Complete: true, Asset: null })
        {
            assetRequest.Unload();
            assetRequest = null;
        }

        if (IsRevealed && Instance != IncomingInstance)
        {
            DropIncoming();
        }
        else
        {
            Unload();
        }
    }

    /// <summary>
    /// Destroys a view that never became Instance and reads the controller back from the one that
    /// remains, or null if there is none.
    /// </summary>
    private void DropIncoming()
    {
        if (IncomingInstance != Instance)
        {
            IncomingInstance?.Visual.Destroy();
            IncomingInstance = Instance;
            InstanceController = Instance?.Visual.Get<IScreenController>();
        }
    }

    /// <summary>
    /// For example, Loaded with Hidden (4 + 64) set to Revealing (8) becomes 4 + 8 = 12.
    /// </summary>
    private void SetVisibility(EViewState visibility) => State = State & ~Visibility | visibility;
}
