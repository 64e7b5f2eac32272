namespace Duvo.Content.Kits.Ui;

/// <summary>The roots of screens: each has its canvas, its view, and the intro and outro that the screen manager waits on.</summary>
public static class Views
{
    private const float In = Theme.IntroSeconds, Out = Theme.OutroSeconds;

    private static readonly StateMachine Fades = Machines.View(FadeIn(), FadeOut());

    private static readonly StateMachine Pops = Machines.View(
        FadeIn().Scale("Stage", (0, .8f), (In, 1, Ease.OutBack)), FadeOut().Scale("Stage", (0, 1), (Out, .9f)));

    private static readonly StateMachine Rises = Machines.View(
        Clips.Once("Intro", In).Fade("Stage", (0, 0), (In * .7f, 1)).Slide("Stage", (0, new Vector2(0, -50)), (In, Vector2.Zero, Ease.Out)),
        Clips.Once("Outro", Out / 2).Fade("Stage", (0, 1), (Out / 2, 0)));

    /// <summary>
    /// Dims and blocks what is behind it, and pops its content up. The content is usually a <see cref="Dialog"/>. A tap beside the
    /// content, on the dimmed screen, is the back key: a prompt that the back key closes closes so, and one that it leaves up stays.
    /// </summary>
    public static RectNode Prompt<TView>(Func<TView, RectNode> build) where TView : Component, new() =>
        Root(build, view => Solid(Theme.Dimmer).Blocking().Named("Dimmer")
            .With(view is ScreenView screen ? Buttons.Anywhere(screen.Back).Named("Outside") : null), Pops);

    /// <summary>
    /// Covers the display with a backdrop, the menu's own unless one is given. The content is usually a <see cref="Page"/>.
    /// </summary>
    public static RectNode FullScreen<TView>(Func<TView, RectNode> build, Picture? backdrop = null) where TView : Component, new() =>
        Root(build, _ => Art(backdrop ?? Surfaces.Backdrop).Cropped().Blocking().Named("Backdrop"), Rises);

    /// <summary>
    /// Nothing but its content, over whatever is behind: a bar, the HUD. It fades in and out unless it is given a
    /// <see cref="Machines.View"/>, whose clips can fade "" and move "Stage" or any named piece.
    /// </summary>
    public static RectNode Sheer<TView>(Func<TView, RectNode> build, StateMachine? machine = null) where TView : Component, new() =>
        Root(build, _ => null, machine ?? Fades);

    /// <summary>
    /// A window with a title, a close button unless that is null, and a column that is as tall as it needs. A title of the usual size
    /// is given the one size of a window's title, at which the long names that head confirmations fit in every language.
    /// </summary>
    public static RectNode Dialog(RectNode title, RectNode? close, params IEnumerable<RectNode?> content) => Column(content)
        .With(
            title.Set<Label>(label => label.FontSize = label.FontSize == Theme.TitleSize ? DialogTitleSize : label.FontSize)
                .Height(104).Dock(Anchor.Top, 8, margin: close is null ? 40 : 160),
            close?.At(Anchor.TopRight, -18, -14))
        .On(Surfaces.Window).Blocking().Gap(28).Pad(40, 166, 40, 52).Width(Theme.DialogWidth).At(Anchor.Center).Named("Dialog");

    public const float DialogTitleSize = 56;

    /// <summary>A column from the top of the display to its bottom, which stays as wide as a phone in a wider window.</summary>
    public static RectNode Page(params IEnumerable<RectNode?> content)
    {
        var page = Column(content).Align(Anchor.Top).Pad(Theme.Margin).Width(UiSpace.ReferenceSize.X).Named("Page");
        return page.Between(Anchor.Bottom, Anchor.Top);
    }

    /// <summary>A <see cref="Page"/> that keeps clear of the menu's top bar and navigation bar.</summary>
    public static RectNode MenuPage(params IEnumerable<RectNode?> content) =>
        Page(content).Pad(Theme.Margin, Theme.TopBarHeight + Theme.Gap, Theme.Margin, Theme.NavigationHeight + Theme.Gap);

    private static AnimationClip FadeIn() => Clips.Once("Intro", In).Fade("", (0, 0), (In / 2, 1));

    private static AnimationClip FadeOut() => Clips.Once("Outro", Out).Fade("", (0, 1), (Out, 0));

    private static RectNode Root<TView>(Func<TView, RectNode> build, Func<TView, RectNode?> behind, StateMachine machine)
        where TView : Component, new()
    {
        // The view is on its node first, so that the builder can add companions beside it.
        var root = Area().Named(typeof(TView).Name).Having(new Canvas()).Faded(1).Animated(machine).Having(new CanvasScalerSafeArea());
        var view = root.Add<TView>();
        root.With(behind(view));
        (view as ScreenView)?.animator = root.Require<Animator>();
        return root.With(Area(Area(build(view)).Faded(1).Named("Stage")).Having(new SafeArea()).Named("Safe"));
    }
}
