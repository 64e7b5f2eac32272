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
    /// Counts scaled time until the display may end: after its least time, when timed out or, if allowed, at a touch. A touch on the
    /// board that puts the lesson away clicks nothing there, so a unit selected before stays selected.
    /// </summary>
    public static IEnumerator Display(float displayTime, float minDisplayTime, bool timedDisplay, bool allowSkip)
    {
        var timer = 0f;
        while (timer < minDisplayTime || !(timedDisplay && timer >= displayTime))
        {
            if (timer >= minDisplayTime && allowSkip && AnyInput)
            {
                SpendOnBoard();
                yield break;
            }

            timer += Time.DeltaTime;
            yield return null;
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
