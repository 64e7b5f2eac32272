/*
 * Checks each request to show, reveal, hide, preload or close a screen against that screen's
 * loaded, revealed and in-transition state, then logs a refusal or passes the work to the stage.
 * ShowView goes through Admit, which settles what is replaced; hiding, revealing and closing first
 * clear a running transition through TryFree. Animated work is started on stage.Transitions, while
 * skipping the outro acts on the stage directly. Requests look screens up in stage.Screens, which
 * Initialize_Internal fills, so they must wait for initialization. That method also starts the
 * endless task that passes the back key to the frontmost view.
 */
namespace Duvo.Game.Ui.Manager;

/// <summary>The screen manager: tests each request against its screen's state, and hands those that fit to the stage.</summary>
public sealed class UIModule : BaseModule<UIModuleConfig>, IUILooks
{
    public const string DEFAULT_INTRO_ANIMATION_STATE = "Intro";
    public const string DEFAULT_OUTRO_ANIMATION_STATE = "Outro";

    private readonly AssetPath uiVisualConfigPath;
    private readonly ScreenStage stage;

    public UIModule(AssetPath configPath, AssetPath uiVisualConfigPath) : base(configPath)
    {
        this.uiVisualConfigPath = uiVisualConfigPath;
        stage = new ScreenStage(this);
    }

    public override string Id => nameof(IUIModule);

    /// <summary>
    /// Null until Initialize_Internal has loaded the asset, although the type says otherwise.
    /// </summary>
    public UIVisualConfig VisualConfig { get; private set; } = null!;

    public EScreen? MainView => stage.MainView;

    public UEventHandler<EScreen> OnViewLoaded { get => stage.Loaded.Global; set => stage.Loaded.Global = value; }

    public UEventHandler<EScreen> OnViewReveal { get => stage.Reveal.Global; set => stage.Reveal.Global = value; }

    public UEventHandler<EScreen> OnViewRevealed { get => stage.Revealed.Global; set => stage.Revealed.Global = value; }

    public UEventHandler<EScreen> OnViewHide { get => stage.Hide.Global; set => stage.Hide.Global = value; }

    public UEventHandler<EScreen> OnViewHidden { get => stage.Hidden.Global; set => stage.Hidden.Global = value; }

    public UEventHandler OnViewOfTypeLoaded(EScreen type) => stage.Loaded.Of(type);

    public UEventHandler OnViewOfTypeReveal(EScreen type) => stage.Reveal.Of(type);

    public UEventHandler OnViewOfTypeRevealed(EScreen type) => stage.Revealed.Of(type);

    public UEventHandler OnViewOfTypeHide(EScreen type) => stage.Hide.Of(type);

    public UEventHandler OnViewOfTypeHidden(EScreen type) => stage.Hidden.Of(type);

    /// <summary>
    /// Reports nothing to the caller: a refusal shows only in the log.
    /// </summary>
    public void ShowView(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        ShowViewParameters specialParameters = default)
    {
        var screen = stage.Screens[type];
        // Must run before the steps are built, because it may rewrite typeToReplace, which both
        // calls below read.
        if (Admit(screen, layer, ref specialParameters))
        {
            var steps = stage.ShowViewAsync(screen, layer, controllerInfo, viewInfo, specialParameters);
            stage.Transitions.Start(screen, steps, specialParameters.typeToReplace, controllerInfo);
        }
    }

    /// <summary>
    /// The task ends when the reveal begins, not when it is complete. It also ends after a refusal,
    /// so its end does not prove that the screen was shown.
    /// </summary>
    public TaskHandle ShowViewAsync(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        ShowViewParameters specialParameters = default)
    {
        return StartTask(ShowUntilRevealBegins());

        IEnumerator ShowUntilRevealBegins()
        {
            var hasBegun = false;
            // Subscribed before the request, so that a reveal raised during ShowView itself is not
            // missed.
            OnViewOfTypeReveal(type).AddConsumableListener(() => hasBegun = true);
            ShowView(type, layer, controllerInfo, viewInfo, specialParameters);

            // A request that is refused, aborted or fails never gets as far as a reveal.
            yield return Wait.Until(() => hasBegun || !IsTransitioning(type));
        }
    }

    /// <summary>
    /// Has no force option: a screen in transition is left to finish, and a loaded one is left as
    /// it is.
    /// </summary>
    public void PreloadView(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        PreloadViewParameters specialParameters = default)
    {
        var screen = stage.Screens[type];
        if (IsTransitioning(type))
        {
            Refuse($"Trying to preload a view that is already in transition. Type : {type}");
        }
        else if (screen.IsLoaded)
        {
            // The flag changes only the wording of the warning; neither case loads anything.
            Refuse(specialParameters.preloadExistingView
                ? $"You have preloaded an already loaded view. Type : {type}"
                : $"Trying to load a loaded view: {type}");
        }
        else
        {
            stage.Transitions.Start(screen, stage.PreloadViewAsync(screen, layer, controllerInfo, viewInfo));
        }
    }

    public void SoftLoad(EScreen type)
    {
        // Runs as a plain task of this module, not through stage.Transitions as a preload does.
        StartTask(stage.Screens[type].SoftLoad());
    }

    public void HideView(EScreen type, HideViewParameters specialParameters = default)
    {
        var screen = stage.Screens[type];
        // Comes before the checks below, so that they read the screen's state after any forced
        // abort.
        if (!TryFree(screen, specialParameters.forceTransition, $"Trying to hide a view that is already in transition. Type : {type}"))
        {
            return;
        }

        if (!screen.IsLoaded || screen.IsHidden)
        {
            // With skipOutro, hiding a view that is unloaded or already hidden is accepted
            // silently. Without it, both cases log this error.
            if (!specialParameters.skipOutro)
            {
                Debug.LogError($"Trying to hide unloaded view: {type}");
            }
        }
        else if (specialParameters.skipOutro)
        {
            stage.HideAtOnce(screen);
        }
        else
        {
            stage.Transitions.Start(screen, stage.HideAsync(screen, specialParameters));
        }
    }

    public void RevealView(EScreen type, RevealViewParameters specialParameters = default)
    {
        var screen = stage.Screens[type];
        // Tested before TryFree, so a revealed screen is refused without its transition being
        // aborted, even when forceTransition is set.
        if (screen.IsRevealed)
        {
            Refuse($"Trying to reveal a revealed view: {type}");
            return;
        }

        if (!TryFree(screen, specialParameters.forceTransition, $"Trying to reveal a view that is already in transition. Type : {type}"))
        {
            return;
        }

        if (screen.IsLoaded)
        {
            stage.Transitions.Start(screen, stage.RevealViewAsync(screen, specialParameters));
        }
        else
        {
            Debug.LogError($"Trying to reveal an unloaded view. Type : {type}");
        }
    }

    public void CloseView(EScreen type, CloseViewParameters specialParameters = default)
    {
        var screen = stage.Screens[type];
        // For the main view forceTransition does two jobs: it permits the close at all, and it
        // lets TryFree abort a running transition.
        if (MainView == type && !specialParameters.forceTransition)
        {
            Debug.LogError($"Closing the Main view is not allowed. Show another main instead. {type}");
            return;
        }

        if (MainView == type)
        {
            Debug.LogWarning($"Closing the Main view due to ForceTransition parameter. {type}");
        }

        if (!TryFree(screen, specialParameters.forceTransition, $"Trying to close a view ({type}) that is already in transition."))
        {
            return;
        }

        // Unlike hiding and revealing, closing does not test IsLoaded here; the stage receives the
        // screen in whatever load state it has.
        if (specialParameters.skipOutro)
        {
            stage.CloseAtOnce(screen, specialParameters);
        }
        else
        {
            stage.Transitions.Start(screen, stage.CloseViewAsync(screen, specialParameters));
        }
    }

    public void CloseAllViewsFromLayer(EViewLayer layer, CloseViewParameters specialParameters = default)
    {
        // Sorted so that the lowest sibling closes first, and copied to a list so that a close
        // which changes the screens cannot disturb the loop. Each screen still passes CloseView's
        // checks, so one refusal does not stop the rest.
        foreach (var screen in ScreensOn(layer).OrderBy(screen => screen.IncomingInstance!.Visual.SiblingIndex).ToList())
        {
            CloseView(screen.Type, specialParameters);
        }
    }

    public void CloseAuxiliaryViewsFromScreen(EScreen type, bool skipOutro = false) => stage.CloseAuxiliaryViews(stage.Screens[type], skipOutro);

    /// <summary>
    /// Gives null while the screen has no instance, but throws if the instance is not a T.
    /// </summary>
    public T? GetView<T>(EScreen type) where T : class => (T?)stage.Screens[type].Instance;

    /// <summary>
    /// Gives null for a type that has no entry, where the other lookups index directly, and also
    /// for a screen that is on no layer.
    /// </summary>
    public EViewLayer? GetViewLayer(EScreen type) => stage.Screens.GetValueOrDefault(type)?.Layer?.Id;

    public string GetAnalyticTag(EScreen type) => stage.Screens[type].Config.AnalyticsScreenTag;

    /// <summary>
    /// By default a screen whose visual is inactive does not count; pass false to count it too.
    /// </summary>
    public bool HasScreenOnLayer(EViewLayer layer, bool activeScreensOnly = true) =>
        ScreensOn(layer).Any(screen => !activeScreensOnly || screen.IncomingInstance!.Visual.ActiveSelf);

    public bool IsTransitioning() => stage.Transitions.Any;

    public bool HoldsInput() => HoldsInputFor(null);

    public bool HoldsInput(Node control) => HoldsInputFor(control);

    /// <summary>
    /// The predicate is true for a screen whose view does not hold clicks in its present phase:
    /// HoldsClicksWhileLeaving decides while it is hiding or hidden, HoldsClicksWhileComing
    /// otherwise. For example, a hiding view with HoldsClicksWhileLeaving false gives true,
    /// whatever its other flag says. A screen without a ScreenView instance gives false.
    /// </summary>
    private bool HoldsInputFor(Node? control) => stage.Transitions.HoldsInputBut(type => stage.Screens[type] is var screen
        && screen.Instance is ScreenView view
        && ((screen.State & (EViewState.Hiding | EViewState.Hidden)) != 0 ? !view.HoldsClicksWhileLeaving : !view.HoldsClicksWhileComing), control);

    public bool IsTransitioning(EScreen type) => stage.Transitions.Holds(type);

    public bool IsViewLoaded(EScreen type) => stage.Screens[type].IsLoaded;

    public bool IsViewRevealed(EScreen type) => stage.Screens[type].IsRevealed;

    /// <summary>
    /// Divides each axis by the display's size: on a 1920 by 1080 display, (960, 270) becomes (0.5,
    /// 0.25).
    /// </summary>
    public Vector2 ScreenToViewportPoint(Vector2 screenPoint) => screenPoint / Display.Size;

    protected override IEnumerator Initialize_Internal()
    {
        var visualConfigRequest = LoadManaged<UIVisualConfig>(uiVisualConfigPath);
        yield return visualConfigRequest;
        VisualConfig = visualConfigRequest.RequiredAsset;

        Localization.Add(Config.Texts);
        AspectRatioUtility.DetectRatio();
        foreach (var (type, screenConfig) in Config.ScreenConfigDictionary)
        {
            stage.Screens[type] = new ScreenInstance(type, screenConfig);
        }

        stage.InitializeLayers();
        // Started last, because its loop reads the screens and layers set up above.
        StartTask(DispatchAndroidBackButton());
    }

    /// <summary>
    /// The result is false in every case, so that a caller can log and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Debug.LogWarning(reason);
        return false;
    }

    /// <summary>
    /// Evaluated lazily over the live screens, so copy the result before doing anything that may
    /// change them. A screen without a layer matches none.
    /// </summary>
    private IEnumerable<ScreenInstance> ScreensOn(EViewLayer layer) => stage.Screens.Values.Where(screen => screen.Layer?.Id == layer);

    /// <summary>Tests a show request, works out what it replaces, and aborts the transitions that it is allowed to.</summary>
    private bool Admit(ScreenInstance screen, EViewLayer layer, ref ShowViewParameters options)
    {
        var type = screen.Type;
        if (IsTransitioning(type) && !options.forceTransition)
        {
            return Refuse($"Trying to show a view that is already in transition. Type : {type}");
        }

        // A main view that was closed by force is still recorded, but there is nothing left of it to replace.
        if (layer == EViewLayer.Main && MainView is { } main && IsViewLoaded(main))
        {
            // The loaded main view overrides the caller's choice. With A as main, showing B on the
            // main layer replaces A; showing A is refused if no typeToReplace was given, but if
            // one was, A goes on to replace itself.
            if (options.typeToReplace is not null)
            {
                Debug.LogWarning($"TypeToReplace has been overriden by the active mainview's type. Type :  {type}");
            }
            else if (main == type)
            {
                return Refuse($"Trying to show an already existing mainView. Type : {type}");
            }

            options.typeToReplace = main;
        }

        if (screen.IsRevealed)
        {
            // A revealed screen may be shown again only as its own replacement.
            if (options.typeToReplace != type)
            {
                return Refuse($"Trying to show an already existing screen. Type : {type}");
            }

            Debug.LogWarning($"Replacing existing screen of : {type}");
        }

        // Reached only with forceTransition, since the first test refused the rest. Every refusal
        // above returns before this abort, so a refused request leaves the running transition
        // alone.
        if (IsTransitioning(type))
        {
            stage.AbortTransition(screen);
        }

        // With nothing to replace the request is admitted. Otherwise the replaced screen must be
        // out of transition too, under the same force option.
        return options.typeToReplace is not { } replaced
            || TryFree(stage.Screens[replaced], options.forceTransition, $"View to replace is already in transition. Type : {replaced}");
    }

    /// <returns>Whether the screen is now out of transition.</returns>
    private bool TryFree(ScreenInstance screen, bool force, string refusal)
    {
        if (!IsTransitioning(screen.Type))
        {
            return true;
        }

        if (force)
        {
            stage.AbortTransition(screen);
        }

        // The warning is logged only without force, because the left side settles the result
        // first.
        return force || Refuse(refusal);
    }

    private IEnumerator DispatchAndroidBackButton()
    {
        while (true)
        {
            // The key is dropped, not queued, while a transition holds input or an active modal is
            // up.
            if (Input.WasPressed(EKey.Escape) && !HoldsInput() && !HasScreenOnLayer(EViewLayer.Modal) && stage.Frontmost is { } view)
            {
                Log.Guard(view.Back);
            }

            // Hands control back after each check; without it the endless loop would never return.
            yield return null;
        }
    }
}
