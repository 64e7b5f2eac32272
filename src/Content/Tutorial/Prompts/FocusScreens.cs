namespace Duvo.Content.Tutorial.Prompts;

/// <summary>What the tutorial lays over the game: the pointing hand over a button, a lone arrow, the input blocker and the cover.</summary>
public sealed class FocusScreens : IContentPack
{
    private static readonly StateMachine HandStates = Machines.New("Hand")
        .State("Tap", Clips.Loop("Tap", 1.2f).Slide("", (0, Vector2.Zero), (.3f, new Vector2(-18, 22)), (.6f, Vector2.Zero))
            .Scale("", (0, 1), (.3f, .88f), (.6f, 1)))
        .State("Hold", Clips.Loop("Hold", 1.6f).Slide("", (0, Vector2.Zero), (.3f, new Vector2(-18, 22)), (1.3f, new Vector2(-18, 22)), (1.6f, Vector2.Zero))
            .Scale("", (0, 1), (.3f, .85f), (1.3f, .85f), (1.6f, 1)))
        .On(TutorialButtonFocusModalView.LongPressTrigger, null, "Hold", .1f);

    private static readonly StateMachine ArrowBob = Machines.Playing(Clips.Loop("Point", 1f)
        .Slide("Tip", (0, Vector2.Zero), (.5f, new Vector2(0, 26)), (1f, Vector2.Zero)));

    public void Build(ContentBuilder content)
    {
        content.AddScreen<TutorialButtonFocusModalController>(EScreen.TutorialButtonFocusModal, ButtonFocus());
        content.AddScreen<TutorialArrowFocusPromptController>(EScreen.TutorialArrowFocusPrompt, ArrowFocus());
        content.AddScreen<TutorialBlockerPromptController>(EScreen.TutorialBlockerPrompt, Blocker());
        content.AddScreen<TutorialHiderPromptController>(EScreen.TutorialHiderPrompt, Hider());
    }

    /// <summary>A bobbing arrow whose tip is at its pivot. Turned as the tutorial asks, it points the other ways.</summary>
    public static RectNode Arrow(bool pointsUp)
    {
        var (icon, lift) = pointsUp ? (Icons.Up, -70f) : (Icons.Down, 70f);
        return Area(Area(Icon(icon, 170).Tint(Theme.Highlight).At(Anchor.Center, 0, lift)).Size(170).Named("Tip")).Size(170).Animated(ArrowBob);
    }

    private static RectNode ButtonFocus() => Sheer<TutorialButtonFocusModalView>(view =>
    {
        var fake = Area(
                Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(-14).Pulsing(),
                // By the button's right edge, its finger inside: a label or a price in the middle stays readable.
                Area(Icon(Icons.Hand, 130).Animated(HandStates).As(out view.handAnimator)).Size(130).At(Anchor.Right, -10, -30))
            .Size(200).At(Anchor.Center).Blocking().As(out view.fakeButton);
        view.eventTrigger = fake.Add<PointerTrigger>();
        (view.longPressDelay, view.longPressStart) = (1, 0);
        return Area(fake, Arrow(pointsUp: false).At(Anchor.Center, 0, 200).As(out view.arrow)).Fill();
    });

    private static RectNode ArrowFocus() =>
        Sheer<TutorialArrowFocusPromptView>(view => Area(Arrow(pointsUp: true).At(Anchor.Center).As(out view.arrow).Hidden()).Fill());

    private static RectNode Blocker() => Sheer<TutorialBlockerPromptView>(_ => Area().Fill().Blocking().Named("Blocker"));

    /// <summary>What stands between a battle that was cut short and the menu: the cover of a loading game, not a black hole.</summary>
    private static RectNode Hider() =>
        Sheer<TutorialHiderPromptView>(_ => Art(Surfaces.Backdrop).Cropped().Blocking().With(Spinner(280)).Named("Cover"));
}
