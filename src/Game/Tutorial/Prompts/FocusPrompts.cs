using System.Collections.Frozen;
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Game.Tutorial.Prompts;

/// <summary>Which real button the focus modal covers, how it is pressed and how the arrow points at it.</summary>
public sealed class TutorialButtonFocusModalControllerInfo : IScreenControllerInfo
{
    public enum EPressType
    {
        Default,
        LongPress,
    }

    /// <summary>The real button's rectangle, which the fake button covers.</summary>
    public RectNode buttonParent = null!;

    public UButton buttonToClick = null!;

    /// <summary>Hears of every press on the fake button, just before the real button does.</summary>
    public Action? onClick;

    public Vector2 arrowOffset;
    public ENarrativePromptDirection arrowDirection;
    public EPressType pressType;
    public IHintPromptPositioner? positioner;

    /// <summary>
    /// Whether the hand is part of the frame: a menu lesson's hand hangs off its button, and a press on its finger or its fist is a
    /// press on the button. A battle lesson's hand lies over the board, which takes the presses that land on it.
    /// </summary>
    public bool handTakesPress;

    /// <summary>The controls that take their clicks while the frame comes: the button, and what else the lesson lets through once it stands.</summary>
    public Func<Node, bool>? letsThrough;

    public bool LetsClickThroughWhileComing(Node control) => letsThrough?.Invoke(control) == true;
}

public interface ITutorialButtonFocusModalController : IScreenController;

public interface ITutorialArrowFocusPromptController : IScreenController;

public interface ITutorialBlockerPromptController : IScreenController;

public interface ITutorialHiderPromptController : IScreenController;

/// <summary>A fake button laid over one real button, with a hand and an arrow at it.</summary>
public interface ITutorialButtonFocusModalView : IScreenView
{
    void UpdateFakeButton(TutorialButtonFocusModalControllerInfo info);
}

public interface ITutorialArrowFocusPromptView : IScreenView;

public interface ITutorialBlockerPromptView : IScreenView;

public interface ITutorialHiderPromptView : IScreenView;

/// <inheritdoc cref="ITutorialButtonFocusModalView"/>
public sealed class TutorialButtonFocusModalView : ScreenView, ITutorialButtonFocusModalView
{
    public const string LongPressTrigger = "longpress";
    public const float LongPressTime = 1;

    public RectNode fakeButton = null!;
    public RectNode arrow = null!;
    public PointerTrigger eventTrigger = null!;
    public Animator handAnimator = null!;
    public float longPressDelay;
    public float longPressStart;

    // Below a button that stands this high the hand may hang, clear of the tab bar; its finger reaches this far into the button.
    // The tip of the finger is this long.
    private const float RoomForHangingHand = 340;
    private const float HandGrip = 48, FingerTip = 12;

    // From above, the finger's tip goes this far into the button, and this far in from its corner, so that the fist keeps off the
    // neighbour that a chosen tab rises beside.
    private const float Dip = 44, FromCorner = 40;

    // Where the raised finger stands across the hand's width.
    private const float FingerMiddle = .43f;

    // Not a turn: the hand mirrored top to bottom, its finger pointing down and its fist on the same side of it as when upright.
    private const float UpsideDown = float.NaN;

    /// <summary>What holds the tapping hand in its place beside the button; the hand's animation moves it within.</summary>
    public RectNode? Hand => handAnimator.Node.Parent as RectNode;

    // The tutorial's own prompts, which the frame stands with rather than under.
    private static readonly FrozenSet<EScreen> Ours = FrozenSet.ToFrozenSet(
        [EScreen.TutorialButtonFocusModal, EScreen.TutorialArrowFocusPrompt, EScreen.TutorialBlockerPrompt, EScreen.HintPrompt, EScreen.NarrativePrompt]);

    private TaskHandle? longPressRoutine;
    private BaseHintPromptPositioner? positioner;
    private RectNode? target;
    private bool hasArrow, isFitting;
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position)? handInside;

    public void UpdateFakeButton(TutorialButtonFocusModalControllerInfo info)
    {
        StartTask(ResizeFakeButton_internal(info));
        positioner = info.positioner as BaseHintPromptPositioner;
        target = info.buttonParent;

        // A button hemmed in by others on every side gets no arrow, which would cover one of them: the hand points at it alone.
        hasArrow = !IsWithoutArrow(positioner);
        arrow.SetActive(hasArrow);
        if (IsWithoutArrow(positioner))
            positioner = null;

        HandTakesPress(info.handTakesPress);
        switch (info.pressType)
        {
            case TutorialButtonFocusModalControllerInfo.EPressType.LongPress:
                handAnimator.SetTrigger(LongPressTrigger);
                SetEventTriggerLongPress(info.buttonToClick, info.onClick);
                break;
            case TutorialButtonFocusModalControllerInfo.EPressType.Default:
                SetEventTriggerClick(info.buttonToClick, info.onClick);
                break;
        }
    }

    /// <summary>Fits the fake button over the real one again.</summary>
    public void ResizeFakeButton(TutorialButtonFocusModalControllerInfo info) => StartTask(ResizeFakeButton_internal(info));

    public void SetEventTriggerClick(UButton button, Action? onClick) => eventTrigger.On(EPointerEvent.Click, pointer =>
    {
        onClick?.Invoke();
        button.OnPointerClick(pointer);
    });

    public void SetEventTriggerLongPress(UButton button, Action? onClick)
    {
        eventTrigger.On(EPointerEvent.Down, _ =>
        {
            if (longPressRoutine is not { IsDone: false })
                longPressRoutine = StartTask(LongPressTimer(button, onClick));
        });
        eventTrigger.On(EPointerEvent.Click, _ =>
        {
            // Let go before the hold was long enough: the frame pops, so that the quick click is seen and the hold asked for again.
            if (longPressRoutine is { IsDone: false })
                LessonNudge.Nudge(fakeButton);

            CancelLongPress();
        });
        eventTrigger.On(EPointerEvent.Exit, _ => CancelLongPress());
    }

    protected override void Update_Internal()
    {
        KeepWithTarget();
        if (positioner is not null)
            positioner.Position(arrow);
    }

    /// <summary>
    /// The frame, its hand and its arrow belong to the button's screen: while another screen lies over the button, or the button
    /// is not shown, they are put away, and they come back with it. Put away, the frame takes no press meant for what covers it.
    /// </summary>
    private void KeepWithTarget()
    {
        if (target is null || isFitting)
            return;

        var shown = IsInSight(target);
        if (fakeButton.ActiveSelf != shown)
            fakeButton.SetActive(shown);
        if (arrow.ActiveSelf != (shown && hasArrow))
            arrow.SetActive(shown && hasArrow);
    }

    /// <summary>
    /// Whether a button is in the player's sight: shown, on the display, and with nothing of another screen over its middle but
    /// the tutorial's own prompts and the pages of its own layer.
    /// </summary>
    public static bool IsInSight(RectNode button)
    {
        if (!button.ActiveInHierarchy)
            return false;

        var middle = button.WorldRect.Center;
        if (middle.X < 0 || middle.Y < 0 || middle.X > UiSpace.Size.X || middle.Y > UiSpace.Size.Y)
            return false;

        // A page of the same layer, such as a deck tab beside the one the lesson is on, leaves the frame where the player may
        // still find the way back to the button; a prompt or a popup over it does not.
        var top = UiSystem.Current.HitTestUi(middle, node => node.GetInParent<ScreenView>() is { } screen && Ours.Contains(screen.ScreenType));
        if (top is null || top.IsChildOf(button) || top.GetInParent<ScreenView>() is not { } over)
            return true;

        var own = button.GetInParent<ScreenView>();
        var ui = GameEngine.Module<IUIModule>();
        return own is null || over == own || ui.GetViewLayer(over.ScreenType) == ui.GetViewLayer(own.ScreenType);
    }

    private IEnumerator ResizeFakeButton_internal(TutorialButtonFocusModalControllerInfo info)
    {
        isFitting = true;
        var parent = fakeButton.Parent;
        fakeButton.SetParent(info.buttonParent);
        fakeButton.LocalScale = Vector3.One;
        fakeButton.Stretch();
        PlaceHand(info.buttonParent);
        if (!IsWithoutArrow(info.positioner as BaseHintPromptPositioner))
            (info.positioner as BaseHintPromptPositioner)?.Position(arrow);
        if (info.arrowDirection == ENarrativePromptDirection.Up)
            arrow.EulerAngles = new(0, 0, 180);

        for (var frame = 0; frame < 3; frame++)
            yield return null;

        fakeButton.SetParent(parent);
        isFitting = false;
    }

    /// <summary>
    /// Where the display has room below the button, the hand hangs off its lower right corner, its finger just inside, so that the
    /// button's label and price stay readable. Low down, by the tab bar or the display's edge, it keeps to the button's right edge
    /// where that leaves every letter of the button in sight; where a label runs out to that edge, the hand comes from beside the
    /// button instead, its finger on the edge: from the right, or, by the display's right edge, from the left, turned to point right.
    /// A button in a bar of others, whose neighbours a hand beside it would lie on, gets the hand from above, turned to point down,
    /// its finger just inside the button's upper edge by a corner and its fist above the bar.
    /// </summary>
    private void PlaceHand(RectNode button)
    {
        if (Hand is not { } hand)
            return;

        handInside ??= (hand.AnchorMin, hand.AnchorMax, hand.Pivot, hand.AnchoredPosition);
        // The hand's tapping animation moves it about its place, so the grip is set by where its pivot lies in it.
        var grip = new Vector2(HandGrip / MathF.Max(1, hand.Rect.Width), 1 - (HandGrip / MathF.Max(1, hand.Rect.Height)));
        var inside = (Place: handInside.Value, Turn: 0f);
        var hanging = (Place: (Min: new Vector2(1, 0), Max: new Vector2(1, 0), Pivot: grip, Position: Vector2.Zero), Turn: 0f);
        var right = (Place: hanging.Place with { Min = new(1, .5f), Max = new(1, .5f) }, Turn: 0f);
        // Turned to point right, the hand keeps out of the button and its finger stops on the edge: a label that runs out near that
        // edge, as longer words do, leaves no room even for the tip.
        var left = (Place: hanging.Place with { Min = new(0, .5f), Max = new(0, .5f), Position = new(-HandGrip, 0) }, Turn: -90f);
        // Turned about the tip of its finger, which stays where it is put, so that its fist lies over the button's own side of the
        // corner: upside down by the left corner, turned half round by the right one.
        var tip = new Vector2(FingerMiddle, 1 - (FingerTip / 2 / MathF.Max(1, hand.Rect.Height)));
        var aboveLeft = (Place: (Min: new Vector2(0, 1), Max: new Vector2(0, 1), Pivot: tip, Position: new Vector2(FromCorner, -Dip)), Turn: UpsideDown);
        var aboveRight = (Place: aboveLeft.Place with { Min = new(1, 1), Max = new(1, 1), Position = new(-FromCorner, -Dip) }, Turn: 180f);

        var low = new[] { inside, right, left, aboveLeft, aboveRight };
        var ways = fakeButton.WorldRect.Min.Y > RoomForHangingHand ? [hanging, .. low] : low;
        var neighbours = ButtonsBeside(button).ToList();
        var othersWords = WordsAround(button).ToList();
        foreach (var (place, turn) in ways)
        {
            Put(hand, place, turn);
            var box = hand.WorldRect;
            var shape = HandShape(hand);
            if (box.Min.X >= 0 && box.XMax <= UiSpace.Size.X && !HidesFace(hand, button)
                && !neighbours.Any(neighbour => shape.Any(neighbour.WorldRect.Overlaps)) && !othersWords.Any(words => shape.Any(words.Overlaps)))
                return;
        }

        Put(hand, ways[0].Place, ways[0].Turn);
    }

    /// <summary>
    /// The words of the other buttons of the button's screen, such as the level and the count of copies of the cards around one in a
    /// grid, which a hand hanging off its corner would lie on.
    /// </summary>
    public static IEnumerable<Rect> WordsAround(RectNode button) =>
        (button.GetInParent<ScreenView>()?.Node.GetAllInChildren<UButton>() ?? [])
        .Where(other => other.Interactable && other.Node is RectNode { ActiveInHierarchy: true } && other.Node != button && !other.Node.IsChildOf(button)
            && !button.IsChildOf(other.Node))
        .SelectMany(other => LabelsOf((RectNode)other.Node)).Select(Drawn).Where(words => words.Width > 0);

    /// <summary>
    /// The other buttons of the button's row: those beside it under the same parent, level with it, that can be pressed. An empty
    /// chest slot, which takes no press, leaves room for the hand.
    /// </summary>
    public static IEnumerable<RectNode> ButtonsBeside(RectNode button)
    {
        var own = button.WorldRect;
        return (button.Parent?.Children ?? []).OfType<RectNode>().Where(node => node != button && node.ActiveInHierarchy
            && node.GetAllInChildren<UButton>().Any(control => control.Interactable) && node.WorldRect is var rect && rect.Y < own.YMax
            && rect.YMax > own.Y);
    }

    private static void Put(RectNode hand, (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position) place, float turn)
    {
        (hand.AnchorMin, hand.AnchorMax, hand.Pivot, hand.AnchoredPosition) = place;
        var isUpsideDown = float.IsNaN(turn);
        hand.LocalEulerAngles = new(0, 0, isUpsideDown ? 0 : turn);
        hand.LocalScale = new(1, isUpsideDown ? -1 : 1, 1);
    }

    /// <summary>
    /// Lets the hand take a press on its finger and on its fist, the parts of <see cref="HandShape"/>; the press goes to what holds
    /// the hand. Given again, it changes nothing.
    /// </summary>
    public static void TakesPress(RectNode hand)
    {
        // As shares of the hand's box from its lower left.
        foreach (var (name, min, max) in (ReadOnlySpan<(string, Vector2, Vector2)>)[("Finger", new(.34f, .60f), new(.52f, .95f)), ("Fist", new(.15f, .16f), new(.90f, .60f))])
        {
            if (hand.Children.Any(child => child.Name == name))
                continue;

            var part = Node.Create<RectNode>(name, hand);
            (part.AnchorMin, part.AnchorMax, part.SizeDelta, part.AnchoredPosition) = (min, max, Vector2.Zero, Vector2.Zero);
            part.Add(new Image { Color = Color.Clear }).takesHits = true;
        }
    }

    /// <summary>
    /// Lets the hand's finger and fist take presses for the frame, whose stand-in passes them on to the button, or lets presses through
    /// them again.
    /// </summary>
    private void HandTakesPress(bool takes)
    {
        if (Hand is not { } hand)
            return;

        if (takes)
            TakesPress(hand);
        foreach (var part in hand.Children.Where(child => child.Name is "Finger" or "Fist"))
            part.SetActive(takes);
    }

    /// <summary>Whether the hand lies over what the button shows.</summary>
    public static bool HidesFace(RectNode hand, RectNode button) => FaceOf(button).Any(face => HandShape(hand).Any(face.Box.Overlaps));

    /// <summary>
    /// What a button shows, in UI space: each of its words, or, on a button that has none, such as a hireling's portrait, the middle
    /// of its picture, which a finger on its edge leaves in sight.
    /// </summary>
    public static IEnumerable<(string What, Rect Box)> FaceOf(RectNode button)
    {
        var words = LabelsOf(button).Select(label => (What: $"\"{label.Text}\"", Box: Drawn(label)))
            .Where(word => word.Box.Width > 0).ToList();
        if (words.Count > 0)
            return words;

        var face = (button.GetAllInChildren<UButton>().FirstOrDefault()?.Node as RectNode ?? button).WorldRect;
        return [("its picture", Rect.FromMinMax(face.Min + (face.Size / 4), face.Max - (face.Size / 4)))];
    }

    /// <summary>The labels that a button shows: those of its face, where it stands over a frame with words of its own beneath it.</summary>
    public static IEnumerable<Label> LabelsOf(RectNode button) =>
        (button.GetAllInChildren<UButton>().FirstOrDefault()?.Node ?? button).GetAllInChildren<Label>()
        .Where(label => label.IsActiveAndEnabled && label.Text.Length > 0);

    /// <summary>What the pointing hand covers, in UI space: its raised finger, up from the left of its middle, and the fist below.</summary>
    public static Rect[] HandShape(RectNode hand)
    {
        var rect = hand.Rect;
        Rect Part(float left, float right, float top, float bottom) => Upright(hand,
            Rect.FromMinMax(new(rect.X + rect.Width * left, rect.YMax - rect.Height * bottom), new(rect.X + rect.Width * right, rect.YMax - rect.Height * top)));
        return [Part(.34f, .52f, .05f, .40f), Part(.15f, .90f, .40f, .84f)];
    }

    /// <summary>What a label's letters cover in UI space, with the outline drawn round each of them, which reaches this share of its size.</summary>
    private static Rect Drawn(Label label)
    {
        const float OutlineReach = .09f;
        var (ink, node) = (WorldInk(label, label.Rect), label.Rect);
        var scale = node.Size.Y > 0 ? node.WorldRect.Height / node.Size.Y : 1;
        return label.outline.A > 0 && !ink.IsEmpty ? ink.Inflate(label.FontSize * scale * OutlineReach) : ink;
    }

    /// <summary>The upright box around a label's letters, in UI space.</summary>
    public static Rect WorldInk(Label label, RectNode node) => label.Ink is { IsEmpty: false } ink ? Upright(node, ink) : default;

    private static Rect Upright(RectNode node, Rect local)
    {
        var (a, b) = (node.TransformPoint(new(local.Min, 0)).AsVector2(), node.TransformPoint(new(local.Max, 0)).AsVector2());
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>An arrow offset that is no number asks for no arrow.</summary>
    public static bool IsWithoutArrow(BaseHintPromptPositioner? positioner) => positioner is { offset: var offset } && !float.IsFinite(offset.X + offset.Y);

    private IEnumerator LongPressTimer(UButton button, Action? onClick)
    {
        yield return Wait.Seconds(LongPressTime);
        button.OnLongPress.Invoke();
        onClick?.Invoke();
        longPressRoutine = null;
    }

    private void CancelLongPress()
    {
        StopTask(longPressRoutine);
        longPressRoutine = null;
    }
}

/// <summary>Forwards a press on its fake button to the real button under it.</summary>
public sealed class TutorialButtonFocusModalController : ScreenController<ITutorialButtonFocusModalView>, ITutorialButtonFocusModalController
{
    protected override IEnumerator Initialize_Internal()
    {
        View.UpdateFakeButton(Info<TutorialButtonFocusModalControllerInfo>());
        yield break;
    }

    protected override void OnBack()
    {
    }
}

/// <summary>A single arrow that a step places on any piece of the interface.</summary>
public sealed class TutorialArrowFocusPromptView : ScreenView, ITutorialArrowFocusPromptView
{
    public RectNode arrow = null!;

    /// <summary>
    /// While the tutorial leads, its next step takes the screen as this one leaves, and a click meanwhile would lead away. In a training
    /// battle the click goes where the player gave it.
    /// </summary>
    public override bool HoldsClicksWhileLeaving => GameEngine.Module<ITutorialModule>().IsLeading;

    /// <summary>Puts the arrow at a fraction of the reference's rectangle: (0, 0) is its centre, (0.5, 0) the middle of its right edge.</summary>
    public void PlaceArrow(RectNode reference, ENarrativePromptDirection direction, Vector2 offset)
    {
        var parent = arrow.Parent;
        arrow.SetParent(reference);
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(.5f) + offset;
        arrow.AnchoredPosition = Vector2.Zero;
        if (NarrativePromptView.ArrowTurn(direction) is { } degrees)
            arrow.EulerAngles = new(0, 0, degrees);
        arrow.SetParent(parent);
        arrow.SetActive(true);
    }

    public void HideArrow() => arrow.SetActive(false);
}

public sealed class TutorialArrowFocusPromptController : ScreenController<ITutorialArrowFocusPromptView>, ITutorialArrowFocusPromptController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected override void OnBack()
    {
    }
}

/// <summary>Takes every press, and greys out the top bar while it is up.</summary>
public sealed class TutorialBlockerPromptView : ScreenView, ITutorialBlockerPromptView
{
    /// <summary>
    /// Sent away, it blocks nothing more: the tutorial does not wait for it to go, and the lesson that follows takes its click at once,
    /// also on what lay under it.
    /// </summary>
    public override bool HoldsClicksWhileLeaving => false;

    public override void OnReveal() => Block(true);

    public override void OnHide() => Block(false);

    private void Block(bool blocks)
    {
        foreach (var child in Node.Children)
            child.SetActive(blocks);
    }
}

public sealed class TutorialBlockerPromptController : PromptController<ITutorialBlockerPromptView>, ITutorialBlockerPromptController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected override void OnBack()
    {
    }
}

/// <summary>The tutorial's black screen.</summary>
public sealed class TutorialHiderPromptView : ScreenView, ITutorialHiderPromptView;

public sealed class TutorialHiderPromptController : ScreenController<ITutorialHiderPromptView>, ITutorialHiderPromptController
{
    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }

    protected override void OnBack()
    {
    }
}
