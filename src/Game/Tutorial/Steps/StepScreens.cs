namespace Duvo.Game.Tutorial.Steps;

/// <summary>How the steps open, find and close the screens they work with. No wait here has a time limit.</summary>
internal static class StepScreens
{
    public static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>
    /// Shows the screen and waits until its intro has begun. A copy that is still closing is let go first, and the wait is for this
    /// screen's own view: the screen manager's task would also end at some other screen's reveal, or never for a refused show.
    /// </summary>
    public static IEnumerator Show(EScreen screen, EViewLayer layer, IScreenControllerInfo? info = null)
    {
        // A lesson's bubble takes the instruction slot before it comes, so that a hint or a suggestion is put away first.
        if (info is HintPromptControllerInfo lesson)
            lesson.Instruction ??= InstructionSlot.Current.Claim(EInstruction.Lesson);

        yield return Wait.While(() => Ui.IsTransitioning(screen) && !Ui.IsViewRevealed(screen));
        Ui.ShowView(screen, layer, info);
        yield return Wait.Until(() => IsShowing(screen));

        // A bubble of another step was still up and this one never came: it does not keep the slot.
        if (info is HintPromptControllerInfo { IsShown: false, Instruction: { } unused })
            unused.Release();
    }

    public static bool IsShowing(EScreen screen) => Ui.IsViewLoaded(screen) && (Ui.IsViewRevealed(screen) || Ui.IsTransitioning(screen));

    public static IEnumerator AfterTransitions(params EScreen[] screens) => Wait.While(() => screens.Any(Ui.IsTransitioning));

    /// <summary>Closes the screen when it is loaded, and waits until it is gone.</summary>
    public static IEnumerator Close(EScreen screen)
    {
        if (Ui.IsViewLoaded(screen))
            Ui.CloseView(screen);

        yield return Wait.While(() => Ui.IsTransitioning(screen));
    }

    public static T View<T>(EScreen screen) where T : class =>
        Ui.GetView<T>(screen) ?? throw new InvalidOperationException($"The screen {screen} is not loaded.");

    /// <summary>The part of a loaded screen that its template names for the tutorial.</summary>
    public static RectNode Anchor(EScreen screen, ETutorialUiAnchor anchor) =>
        View<ScreenView>(screen).Node.Require<TutorialUiAnchorsHolder>().GetAnchor(anchor);

    /// <summary>The first active part of that name in the anchor's subtree, or the anchor itself.</summary>
    public static RectNode ArrowAnchor(RectNode anchor, string focusChild)
    {
        if (string.IsNullOrEmpty(focusChild))
            return anchor;

        return Subtree(anchor).OfType<RectNode>().FirstOrDefault(node => node.Name == focusChild && node.ActiveInHierarchy) ?? anchor;
    }

    /// <summary>Which of the menus' tabs is open, in the bar's order, while their bar is shown.</summary>
    public static int? MenuTab() => MenuToggles()?.FindIndex(toggle => toggle.ToggledOn);

    /// <summary>The menus' tabs, while their bar is shown.</summary>
    public static IEnumerable<RectNode>? MenuTabs() => MenuToggles()?.Select(toggle => (RectNode)toggle.Node);

    private static List<UToggleButton>? MenuToggles() =>
        Ui.IsViewRevealed(EScreen.NavigationAuxiliary) && Ui.GetView<ScreenView>(EScreen.NavigationAuxiliary) is { } bar
            ? bar.Node.GetAllInChildren<UToggleButton>() : null;

    public static string Translate(string term) => string.IsNullOrEmpty(term) ? "" : Localization.Get(term);

    /// <summary>
    /// Counts scaled time until the display may end: after its least time, when timed out or, if allowed, at a touch. The least time
    /// keeps a press held over from what came before from putting the lesson away; a press that begins while it shows, from its
    /// first frame on, does so at once. A touch on the board that puts the lesson away clicks nothing there, so a unit selected
    /// before stays selected.
    /// </summary>
    public static IEnumerator Display(float displayTime, float minDisplayTime, bool timedDisplay, bool allowSkip, PressWatch? watch = null)
    {
        watch ??= new PressWatch(allowSkip);
        var timer = 0f;
        while (timer < minDisplayTime || !(timedDisplay && timer >= displayTime))
        {
            if (allowSkip && (watch.Pressed || (timer >= minDisplayTime && AnyInput)))
            {
                SpendOnBoard();
                yield break;
            }

            timer += Time.DeltaTime;
            yield return null;
            watch.Look();
        }
    }

    /// <summary>
    /// A touch on the board that puts a lesson away has done its work, and its release selects or moves nothing there. One on a card
    /// or a button is the player going on at once, and that control takes it.
    /// </summary>
    public static void SpendOnBoard()
    {
        if (GamePlayEngine.IsEnabled && !Input.IsPointerOverUi)
            Input.SpendPress();
    }

    /// <summary>The player is pressing the pointer while no popup is open.</summary>
    public static bool AnyInput =>
        GamePlayEngine.HasModule<IInputModule>() ? GamePlayEngine.Module<IInputModule>().AnyInput : Input.PointerHeld && !InfoPopup.PopupDisplayed;

    private static IEnumerable<Node> Subtree(Node node)
    {
        yield return node;
        foreach (var child in node.Children)
        {
            foreach (var below in Subtree(child))
                yield return below;
        }
    }
}

/// <summary>
/// Notes a press that begins while a lesson shows, fading in or not, from the frame after it came: the player answers what they see,
/// and the quickest click is down for one frame only. A press that the lesson takes selects or moves nothing on the board.
/// </summary>
internal sealed class PressWatch(bool takesPress)
{
    private bool stopped;

    public bool Pressed { get; private set; }

    /// <summary>A watch that looks once a frame, beginning with the next, while the lesson shows and until it is stopped.</summary>
    public static PressWatch While(bool takesPress, Func<bool> showing)
    {
        var watch = new PressWatch(takesPress);
        GameEngine.TaskRunner(watch.Watch(showing));
        return watch;
    }

    public void Stop() => stopped = true;

    public void Look()
    {
        if (!takesPress || Pressed || stopped || !Input.PointerPressed || InfoPopup.PopupDisplayed)
            return;

        Pressed = true;
        StepScreens.SpendOnBoard();
    }

    private IEnumerator Watch(Func<bool> showing)
    {
        while (!stopped && showing())
        {
            yield return null;
            Look();
        }
    }
}
