/*
 * Turns show, preload, reveal, hide and close requests into coroutines over ScreenInstance, with
 * ScreenEvents telling listeners, views and controllers along the way. A show loads the new
 * screen, takes away the one it replaces and then reveals. These coroutines release their screen
 * in Transitions, which marks it as moving until then, while activeViews keeps the screens whose
 * intro has ended. The bars that a screen lists in AuxiliaryScreens come and go through ui as
 * views of their own. InitializeLayers must run first, since views are loaded into Layers.
 */
namespace Duvo.Game.Ui.Manager;

/// <summary>Carries out the requests that <see cref="UIModule"/> has accepted.</summary>
internal sealed class ScreenStage(IUIModule ui)
{
    private readonly List<ScreenInstance> activeViews = [];

    public Dictionary<EScreen, ScreenInstance> Screens { get; } = [];

    public Dictionary<EViewLayer, ViewLayer> Layers { get; } = [];

    public TransitionTracker Transitions { get; } = new();

    public ScreenEvent Loaded { get; } = new(view => view.OnLoaded(), controller => controller.OnLoaded());

    public ScreenEvent Reveal { get; } = new(view => view.OnReveal(), controller => controller.OnReveal());

    public ScreenEvent Revealed { get; } = new(view => view.OnRevealed(), controller => controller.OnRevealed());

    public ScreenEvent Hide { get; } = new(view => view.OnHide(), controller => controller.OnHide());

    public ScreenEvent Hidden { get; } = new(view => view.OnHidden(), controller => controller.OnHidden());

    public EScreen? MainView { get; private set; }

    /// <summary>Of the views whose intro has ended, the one that draws on top.</summary>
    public IScreenView? Frontmost =>
        activeViews.Select(screen => screen.Instance).OfType<IScreenView>().MaxBy(view => view.Visual.Require<Canvas>().SortingOrder);

    public void InitializeLayers()
    {
        var root = Node.Create<RectNode>("Canvas");
        root.MakePersistent();
        foreach (var layer in Enum.GetValues<EViewLayer>())
        {
            Layers[layer] = new ViewLayer(layer, root);
        }
    }

    public void AbortTransition(ScreenInstance screen)
    {
        Transitions.Abort(screen.Type);
        activeViews.Remove(screen);
    }

    public IEnumerator ShowViewAsync(
        ScreenInstance screen, EViewLayer layer, IScreenControllerInfo? controllerInfo, IScreenViewInfo? viewInfo, ShowViewParameters options)
    {
        // A screen that replaces itself is loaded again although it is loaded already.
        if (!screen.IsLoaded || options.typeToReplace == screen.Type)
        {
            yield return screen.Load(Layers[layer], controllerInfo, viewInfo, ShowAuxiliaryScreens(screen));
            Loaded.Trigger(screen);
        }

        if (options.typeToReplace is { } replaced)
        {
            // Runs after the load, so the old screen stays up until the new one is ready. A screen
            // that replaces itself must stay loaded here, because Unload would destroy the
            // incoming view as well.
            yield return Replace(Screens[replaced], keepLoaded: options.keepReplacedViewLoaded || replaced == screen.Type, options);
        }

        yield return screen.Reveal(options.skipIntro, options.introAnimationState, () =>
        {
            // MainView is set before Reveal is raised, so that its listeners already read the new
            // screen.
            if (layer == EViewLayer.Main)
            {
                MainView = screen.Type;
            }

            Reveal.Trigger(screen);
            foreach (var each in Layers.Values)
            {
                each.UpdateCanvasSortingOrders();
            }
        });

        // Lets go of the transition before Revealed is raised, so its listeners no longer find
        // this screen held.
        Activate(screen);
        Revealed.Trigger(screen);
    }

    public IEnumerator PreloadViewAsync(ScreenInstance screen, EViewLayer layer, IScreenControllerInfo? controllerInfo, IScreenViewInfo? viewInfo)
    {
        yield return screen.Load(Layers[layer], controllerInfo, viewInfo, ShowAuxiliaryScreens(screen));
        // Released before Loaded is raised; the canvas stays off until the view is revealed.
        Transitions.Release(screen.Type);
        Loaded.Trigger(screen);
    }

    public IEnumerator RevealViewAsync(ScreenInstance screen, RevealViewParameters options)
    {
        yield return screen.Reveal(options.skipIntro, options.introAnimationState, () => Reveal.Trigger(screen));
        // Raised while the screen is still held, unlike in ShowViewAsync, where the release comes
        // first.
        Revealed.Trigger(screen);
        Activate(screen);
    }

    /// <summary>
    /// Raises neither Hide nor Hidden and leaves the view, its controller and its bars loaded, so
    /// that RevealViewAsync can bring the screen back.
    /// </summary>
    public IEnumerator HideAsync(ScreenInstance screen, HideViewParameters options)
    {
        yield return screen.Hide(options.outroAnimationState);
        activeViews.Remove(screen);
        Transitions.Release(screen.Type);
    }

    public void HideAtOnce(ScreenInstance screen)
    {
        screen.ForceHide();
        activeViews.Remove(screen);
    }

    /// <summary>
    /// The release comes last, so the screen counts as moving until it is hidden and, unless it is
    /// kept, unloaded.
    /// </summary>
    public IEnumerator CloseViewAsync(ScreenInstance screen, CloseViewParameters options)
    {
        TriggerHide(screen);
        yield return screen.Hide(options.outroAnimationState);
        FinishClosing(screen, options);
        Transitions.Release(screen.Type);
    }

    public void CloseAtOnce(ScreenInstance screen, CloseViewParameters options)
    {
        TriggerHide(screen);
        screen.ForceHide();
        FinishClosing(screen, options);
    }

    public void CloseAuxiliaryViews(ScreenInstance screen, bool skipOutro)
    {
        if (!screen.IsLoaded || screen.Layer is null or { Id: EViewLayer.Auxiliary })
        {
            return;
        }

        // Loaded screens count even while hidden. If this screen lists bars X and Y and another
        // loaded one lists Y, only X is closed. In a replacement the new screen is already loaded,
        // so the bars they share stay.
        var stillNeeded = Screens.Values.Where(other => other != screen && other.IsLoaded).SelectMany(other => other.Config.AuxiliaryScreens);
        foreach (var auxiliary in screen.Config.AuxiliaryScreens.Except(stillNeeded).ToList())
        {
            ui.CloseView(auxiliary, new CloseViewParameters { skipOutro = skipOutro });
        }
    }

    private IEnumerator Replace(ScreenInstance replaced, bool keepLoaded, ShowViewParameters options)
    {
        if (replaced.IsRevealed)
        {
            TriggerHide(replaced);
            if (!options.skipOutro)
            {
                yield return replaced.Hide(options.outroAnimationState);
            }

            // Does the hiding when the outro is skipped; after a full Hide it changes nothing.
            replaced.ForceHide();
            Hidden.Trigger(replaced);
        }
        else
        {
            // An aborted intro leaves the canvas on.
            replaced.ForceHide();
            CloseAuxiliaryViews(replaced, skipOutro: true);
        }

        if (!keepLoaded)
        {
            replaced.Unload();
        }

        activeViews.Remove(replaced);
    }

    /// <summary>Loads the bars that the screen needs and that are not there yet. They are revealed when its own reveal begins.</summary>
    private IEnumerator ShowAuxiliaryScreens(ScreenInstance owner)
    {
        yield return null;
        foreach (var type in owner.Config.AuxiliaryScreens)
        {
            // A bar that is on its way out would pass for present, and then be gone.
            var auxiliary = Screens[type];
            yield return Wait.While(() => auxiliary.IsHiding && Transitions.Holds(type));
            // Layer is null before a view is built and again after Unload, so a bar that another
            // screen brought is reused.
            if (auxiliary.Layer is null)
            {
                ui.PreloadView(type, EViewLayer.Auxiliary);
                // Also ends when the transition is let go without a load, so that a bar that fails
                // does not block its owner.
                yield return Wait.While(() => Transitions.Holds(type) && !auxiliary.IsLoaded);
                Reveal.Of(owner.Type).AddConsumableListener(() => ui.RevealView(type));
            }
        }
    }

    /// <summary>
    /// The bars are told to close before the screen's own outro starts, and nothing here waits for
    /// them.
    /// </summary>
    private void TriggerHide(ScreenInstance screen)
    {
        Hide.Trigger(screen);
        CloseAuxiliaryViews(screen, skipOutro: false);
    }

    private void FinishClosing(ScreenInstance screen, CloseViewParameters options)
    {
        // Raised before Unload, which clears the view and the controller that the event has to
        // reach.
        Hidden.Trigger(screen);
        if (options.keepViewLoaded)
        {
            Debug.LogWarning($"View has been closed but not been unloaded. Type: {screen.Type}");
        }
        else
        {
            screen.Unload();
        }

        activeViews.Remove(screen);
    }

    private void Activate(ScreenInstance screen)
    {
        Transitions.Release(screen.Type);
        // Removed first, so that a screen shown again is listed once, at the end.
        activeViews.Remove(screen);
        activeViews.Add(screen);
    }
}
