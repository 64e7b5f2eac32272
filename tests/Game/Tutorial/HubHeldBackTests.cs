using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Tests;

/// <summary>What the lessons of the menus hold back, as a newcomer meets it from the first chest to the end of the tutorial.</summary>
public sealed class HubHeldBackTests : IDisposable
{
    /// <summary>
    /// The most light that may reach the eye from a control that a lesson holds back: under a shade of at least .65 over the hub's
    /// bright pages it reads at a glance as "not now", as what a prompt covers does.
    /// </summary>
    private const float HeldBackLight = .35f;

    /// <summary>The least light on the button that a lesson asks for: it stands as bright as it is, with nothing laid over it.</summary>
    private const float AskedLight = .95f;

    /// <summary>How much the frame or the arrow of a lesson grows at least, within a moment of a click on what it holds back.</summary>
    private const float Nudged = 1.04f;

    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    /// <summary>The tutorial's own screens: what they lay over the page is the lesson, not the page.</summary>
    private static readonly EScreen[] Lessons =
        [EScreen.HintPrompt, EScreen.TutorialButtonFocusModal, EScreen.TutorialArrowFocusPrompt, EScreen.TutorialBlockerPrompt, EScreen.NarrativePrompt];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At every lesson of the menus that waits for one button or for a timer, each control on the screens under it either takes its
    /// click, or lies wholly under shade, where a prompt, the lesson's own panes or both together let little of its light through;
    /// and the button that the lesson asks for stands in full light. Each language lays the bubbles and the labels out its own way.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void Every_control_that_a_menu_lesson_holds_back_lies_in_shade_and_the_asked_one_in_light(string language)
    {
        var faults = new List<string>();
        var seen = PlayThrough(language, (lesson, _) => faults.AddRange(Faults(lesson)));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // From the chest's prompt and its timer, over the hub, the deck's pages and the card's prompts, to the tab bar.
        foreach (var title in new[] { "ChestStartTitle", "ChestTimerTitle", "ChestOpenTitle", "DeckClickTitle", "SpellsTabTitle", "SpellReadyTitle",
            "UpgradeClickTitle", "UpgradeConfirmTitle", "UpgradeDoneTitle", "BackHomeTitle", "ConclusionTitle" })
            Assert.Contains(Localization.Get("General/Tutorial/" + title), seen);
    }

    /// <summary>
    /// A click on anything that a lesson of the menus holds back, which no other control takes, is answered: the lesson's frame, or
    /// its arrow where it waits for a timer, gives a short nudge toward what the lesson asks for, and the lesson stays. No click is met
    /// by nothing.
    /// </summary>
    [Fact]
    public void A_click_on_what_a_menu_lesson_holds_back_nudges_the_lessons_frame()
    {
        var faults = new List<string>();
        var clicked = 0;
        PlayThrough("en", (lesson, player) =>
        {
            // What a timer's lesson points at takes no click either: it is to be watched.
            var focus = lesson.Frame is null ? [($"{lesson.Focus.Name}, which the lesson points at", lesson.Focus)] : Array.Empty<(string, RectNode)>();
            foreach (var (name, node) in HeldBack(lesson).Concat(focus))
            {
                // A timer's lesson goes when its chest is ready: the clicks on its page stop short of that, so that its going is not
                // taken for the click's doing.
                if (!IsStillUp(lesson) || (lesson.Frame is null && IsAboutReady()))
                    return;
                // A click that reaches another control is that control's, such as the one beside a card's prompt that closes it.
                if (!node.ActiveInHierarchy || (node != lesson.Focus && Taker(node) is not null) || IsTakenBeside(node))
                    continue;

                clicked++;
                player.TapAt(UiSpace.ToScreen(node.WorldRect.Center));
                var nudged = false;
                for (var waited = 0.0; waited < .3 && !nudged && IsStillUp(lesson); waited += player.FrameSeconds)
                {
                    player.Step();
                    nudged = Growth(lesson) >= Nudged;
                }

                if (!IsStillUp(lesson))
                    faults.Add($"\"{lesson.Title}\": went at a click on {name}, which nothing takes");
                else if (!nudged)
                    faults.Add($"\"{lesson.Title}\": a click on {name} is met by nothing");
                player.Run(.5);
            }
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(clicked > 20, $"only {clicked} clicks on what the lessons hold back");
    }

    /// <summary>Whether a chest that is unlocking has little more than a second left.</summary>
    private static bool IsAboutReady()
    {
        var chests = GameEngine.Module<IChestModule>();
        return Enumerable.Range(0, chests.GetAllNormalChest().Length)
            .Any(slot => chests.GetChestState(slot) == EChestState.Unlocking && chests.GetNormalChestRemainingTime(slot) < 2);
    }

    /// <summary>A lesson on show: its words' title, and what it points at.</summary>
    private sealed record Lesson(string Title, RectNode Focus, RectNode? Frame, RectNode? Arrow);

    /// <summary>Plays the whole tutorial, and hands each lesson of the menus that waits for a button or a timer over once, as it has settled.</summary>
    private HashSet<string> PlayThrough(string language, Action<Lesson, Player> look)
    {
        var seen = new HashSet<string>();
        Tutoring? guide = null;
        guide = new Tutoring(world.AddPlayer(options => options with { Language = language }).LaunchNewInstallation())
        {
            BeforeEach = what =>
            {
                if (!what.StartsWith("press the button") && !what.StartsWith("watch what the arrow"))
                    return;
                if (Ui.IsViewRevealed(EScreen.HudScreen) || Showing() is not { } bubble || seen.Contains(bubble.title.Text))
                    return;
                guide!.Player.WaitForScreens();
                guide.Player.Run(.8);
                if (Showing() is not { } settled || OnShow(settled) is not { } lesson)
                    return;
                seen.Add(lesson.Title);
                look(lesson, guide.Player);
            },
        };
        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        return seen;
    }

    private static HintPrompt? Showing() =>
        Ui.GetView<HintPromptView>(EScreen.HintPrompt)?.prompts.Find(prompt => prompt.Node.ActiveInHierarchy);

    private static Lesson? OnShow(HintPrompt bubble)
    {
        if (bubble.Info?.Positioner is not HintPromptHudTargetPositioner { Target: { } focus })
            return null;
        var frame = Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) ? Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)?.fakeButton : null;
        var arrow = Ui.IsViewRevealed(EScreen.TutorialArrowFocusPrompt) ? Ui.GetView<TutorialArrowFocusPromptView>(EScreen.TutorialArrowFocusPrompt)?.arrow : null;
        return new(bubble.title.Text, focus, frame, arrow);
    }

    private static bool IsStillUp(Lesson lesson) => Showing()?.title.Text == lesson.Title && OnShow(Showing()!)?.Focus == lesson.Focus;

    /// <summary>How much larger than it stands the lesson's frame, or its arrow, is drawn now.</summary>
    private static float Growth(Lesson lesson) =>
        MathF.Max(lesson.Frame is { ActiveInHierarchy: true } frame ? frame.LocalScale.X : 0, lesson.Arrow is { ActiveInHierarchy: true } arrow ? arrow.LocalScale.X : 0);

    private static IEnumerable<string> Faults(Lesson lesson)
    {
        var items = UiSystem.Current.Collect().ToArray();
        foreach (var (name, node) in HeldBack(lesson))
        {
            if (Lightest(items, node, picturesHide: true) is > HeldBackLight and var light)
                yield return $"\"{lesson.Title}\": {name} takes no click but stands in light ({light:0.00})";
        }

        // Not the controls alone: whatever the page draws where the lesson holds it back, a card, a picture, its words, lies in shade,
        // beside the asked button too, however near it; only what that button draws itself stands in light.
        foreach (var (what, light, points) in LitPage(items, lesson))
            yield return $"\"{lesson.Title}\": {what} of the page it holds back stands in light ({light:0.00}) at {points}, beside {lesson.Focus.Name} at {lesson.Focus.WorldRect.Min}-{lesson.Focus.WorldRect.Max}";

        // The frame and the hand round the asked button are the lesson's own: only a shade laid over it would dim it.
        if (lesson.Frame is not null && Darkest(items, lesson.Focus) is < AskedLight and var dimmed)
            yield return $"\"{lesson.Title}\": the button it asks for, {lesson.Focus.Name}, lies in shade ({dimmed:0.00})";
    }

    /// <summary>
    /// The controls on the screens under the lesson that are on the display and drawn, but that a click on does not reach, the
    /// lesson's own button apart, which its frame stands in for, and what a timer's lesson points at.
    /// </summary>
    private static List<(string Name, RectNode Node)> HeldBack(Lesson lesson)
    {
        var held = new List<(string, RectNode)>();
        foreach (var screen in Enum.GetValues<EScreen>())
        {
            if (Lessons.Contains(screen) || Ui.GetViewLayer(screen) is not (EViewLayer.Main or EViewLayer.Auxiliary or EViewLayer.Prompt)
                || !Ui.IsViewRevealed(screen) || Ui.GetView<ScreenView>(screen) is not { } view)
                continue;
            foreach (var button in view.Node.GetAllInChildren<UButton>())
            {
                if (!button.Node.ActiveInHierarchy || !button.IsInteractable() || button.Node is not RectNode node || node.WorldRect is { Width: < 4 } or { Height: < 4 }
                    || node == lesson.Focus || node.IsChildOf(lesson.Focus) || lesson.Focus.IsChildOf(node))
                    continue;
                // A click beside a prompt that closes it is caught by a button that is not drawn: nothing shows that could look ready.
                var center = node.WorldRect.Center;
                if (center.X < 0 || center.Y < 0 || center.X > UiSpace.Size.X || center.Y > UiSpace.Size.Y || !IsDrawn(node) || Taker(node) is not null)
                    continue;
                held.Add(($"{node.Name} of {view.Node.Name}", node));
            }
        }

        return held;
    }

    private static bool IsTakenBeside(RectNode node)
    {
        for (var top = UiSystem.Current.HitTestUi(node.WorldRect.Center, _ => false); top is not null && top.GetInParent<HintPromptView>() is null; top = top.Parent)
        {
            if (top.Components.Any(component => component is IPressHandler && component.IsActiveAndEnabled))
                return true;
        }

        return false;
    }

    private static bool IsDrawn(RectNode node) =>
        node.GetAllInChildren<Graphic>().Exists(graphic => graphic.IsActiveAndEnabled && graphic.Color.A > .1f);

    /// <summary>What takes a click on the middle of a control: the control itself, or the lesson's frame that stands in for it.</summary>
    private static Node? Taker(RectNode node)
    {
        var top = UiSystem.Current.HitTestUi(node.WorldRect.Center, _ => false);
        var frame = Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) ? Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)?.fakeButton : null;
        return top is not null && (top == node || top.IsChildOf(node) || (frame is not null && (top == frame || top.IsChildOf(frame)))) ? top : null;
    }

    /// <summary>
    /// What the pages under the lesson draw in light where its shield takes their clicks, looked at every few units across it: each
    /// piece that is lit, with the most light from it and where. The asked button, what it draws and whatever lies within its box, is
    /// meant to be lit.
    /// </summary>
    private static IEnumerable<(string What, float Light, string Points)> LitPage(UiItem[] items, Lesson lesson)
    {
        const float Step = 8;
        if (Ui.GetView<HintPromptView>(EScreen.HintPrompt) is not { shield: { ActiveInHierarchy: true } shield })
            yield break;

        // Each item's box in its own space, once: the page's drawn pieces, and what the other screens lay over them.
        var pieces = new List<(int Index, Matrix3x2 ToLocal, Rect Box, bool Page)>();
        for (var index = 0; index < items.Length; index++)
        {
            var item = items[index];
            if (item.Source is not Graphic { Node: RectNode rect } graphic || item.Inherited.Alpha < .1f || graphic.Color.A < .1f
                || !Matrix3x2.Invert(item.Transform, out var toLocal) || graphic.Node.GetInParent<ScreenView>() is not { } view)
                continue;
            pieces.Add((index, toLocal, rect.Rect, IsPage(view)));
        }

        var held = shield.WorldRect.Intersect(new Rect(Vector2.Zero, UiSpace.Size));
        var lit = new Dictionary<Node, (float Light, List<Vector2> Points)>();
        for (var y = held.Y + (Step / 2); y < held.YMax; y += Step)
        {
            for (var x = held.X + (Step / 2); x < held.XMax; x += Step)
            {
                var point = new Vector2(x, y);
                if (lesson.Focus.WorldRect.Contains(point))
                    continue;
                var top = pieces.FindLastIndex(piece => piece.Page && items[piece.Index].Inherited.Shows(point) && piece.Box.Contains(Vector2.Transform(point, piece.ToLocal)));
                if (top < 0 || items[pieces[top].Index].Source.Node is var drawn && (drawn == lesson.Focus || drawn.IsChildOf(lesson.Focus)))
                    continue;
                var light = Through(items, pieces[top].Index, point, picturesHide: true);
                if (light <= HeldBackLight)
                    continue;
                var seen = lit.TryGetValue(drawn, out var was) ? was : (0, []);
                seen.Points.Add(point);
                lit[drawn] = (MathF.Max(seen.Light, light), seen.Points);
            }
        }

        foreach (var (drawn, (light, points)) in lit)
        {
            var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            yield return ($"{drawn.Name} of {drawn.GetInParent<ScreenView>()?.Node.Name}", light, $"{points.Count} points from {low} to {high}");
        }
    }

    /// <summary>A screen that a menu lesson holds back: one of the menus' own, not the tutorial's.</summary>
    private static bool IsPage(ScreenView view) => !Lessons.Contains(view.ScreenType) && Ui.IsViewRevealed(view.ScreenType)
        && Ui.GetViewLayer(view.ScreenType) is EViewLayer.Main or EViewLayer.Auxiliary or EViewLayer.Prompt;

    /// <summary>The most light that reaches the eye from any drawn point of the control.</summary>
    private static float Lightest(UiItem[] items, RectNode node, bool picturesHide) =>
        Points(node).Select(point => LightAt(items, node, point, picturesHide)).DefaultIfEmpty(0).Max();

    /// <summary>The least light on any drawn point of the control, what only the lesson's shades would take away.</summary>
    private static float Darkest(UiItem[] items, RectNode node) =>
        Points(node).Select(point => LightAt(items, node, point, picturesHide: false)).DefaultIfEmpty(1).Min();

    private static IEnumerable<Vector2> Points(RectNode node)
    {
        var rect = node.WorldRect.Inflate(-3);
        foreach (var fx in new[] { 0f, .5f, 1f })
        {
            foreach (var fy in new[] { 0f, .5f, 1f })
            {
                var point = new Vector2(rect.X + (fx * rect.Width), rect.Y + (fy * rect.Height));
                if (point.X >= 0 && point.Y >= 0 && point.X <= UiSpace.Size.X && point.Y <= UiSpace.Size.Y)
                    yield return point;
            }
        }
    }

    /// <summary>
    /// How much of a control's own light reaches the eye at a point: its part's own brightness, a greyed-out one less, taken down
    /// by each dark pane that another screen draws over it, by as much as the pane is opaque. Where another screen's opaque picture
    /// lies over it, nothing of it is seen; where the control is not drawn at that point, a mask cutting it, nothing either.
    /// </summary>
    private static float LightAt(UiItem[] items, RectNode node, Vector2 point, bool picturesHide)
    {
        var first = Array.FindIndex(items, item => item.Source.Node == node || item.Source.Node.IsChildOf(node));
        return first < 0 || !items[first].Inherited.Shows(point) || items[first].Inherited.Alpha < .1f ? 0 : Through(items, first, point, picturesHide);
    }

    /// <summary>How much of the light of an item at a point reaches the eye through what other screens draw over it.</summary>
    private static float Through(UiItem[] items, int first, Vector2 point, bool picturesHide)
    {
        var own = items[first].Source.Node.GetInParent<ScreenView>();
        var light = items[first].Inherited.Brightness;
        for (var index = first + 1; index < items.Length; index++)
        {
            var item = items[index];
            if (item.Source is not Image image || image.Node.GetInParent<ScreenView>() is not { } view || view == own || !item.Covers(point))
                continue;
            var alpha = image.Color.A * item.Inherited.Alpha;
            var isDark = (image.Color.R + image.Color.G + image.Color.B) / 3 < .3f;
            if (image.Picture is null && isDark)
                light *= 1 - alpha;
            else if (picturesHide && image.Picture is not null && alpha >= .9f)
                return 0;
        }

        return light;
    }
}
