namespace Duvo.Harness.Layout;

/// <summary>
/// A pointing finger or a chevron's point stops at the edge of the words of a button: it shows the player where to click, and
/// must not hide a letter of what the button says, in any language. A label that runs out to the button's edge leaves the finger
/// less room there than a short one does. Nor does the rest of the tutorial's hand, its fist, lie on the words of the button it
/// names or of one beside it, such as the count of copies under the next card of a grid.
/// </summary>
public sealed class FingerOnWords : ILayoutRule
{
    /// <summary>A graze this deep, in UI units, hides nothing of a letter's outline.</summary>
    public const float Graze = 1;

    /// <summary>
    /// The letters of a button that takes a click, their outline included; the tip of the tutorial's finger over a button; and the
    /// parts of that hand, its raised finger and its fist, where it is drawn.
    /// </summary>
    public const string Words = "button words", Fingertip = "fingertip", Hand = "hand shape";

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var words = scene.Of(Words).ToList();
        var told = new HashSet<Mark>();
        foreach (var tip in scene.Marks.Where(mark => mark.Kind is InstructionKind.Tip or Fingertip))
        {
            foreach (var hidden in words.Where(hidden => LayoutCheck.Depth(tip.Box, hidden.Box) > Graze && told.Add(hidden)))
                yield return $"the {tip.Owner}'s finger at {Mark.Show(tip.Box)} lies on the words {hidden}";
        }

        foreach (var part in scene.Of(Hand))
        {
            foreach (var hidden in words.Where(hidden => LayoutCheck.Depth(part.Box, hidden.Box) > Graze && told.Add(hidden)))
                yield return $"the {part.Owner}'s hand at {Mark.Show(part.Box)} lies on the words {hidden}";
        }
    }
}

/// <summary>
/// The letters of every button that takes a click, and the tip of the tutorial's finger over a button: the board's hands and the
/// advice's chevron have their tips found with the instructions.
/// </summary>
internal sealed class ButtonWords : IMarkReader
{
    /// <summary>Half the size of the box of a fingertip, in UI units.</summary>
    private const float Spot = 3;

    // The hand's art points up with its finger at this share of its width and height, before it is turned or mirrored.
    private static readonly Vector2 Finger = new(.43f, .95f);

    /// <summary>How far a letter's outline reaches out of the letter, in shares of the text's size.</summary>
    private const float OutlineReach = .09f;

    public void Read(LayoutScene scene)
    {
        foreach (var button in Scenes.FindAll<UButton>())
        {
            if (button.Node is not RectNode rect || !Board.IsDrawn(rect) || !button.Interactable) continue;
            foreach (var label in rect.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled && label.Node.ActiveInHierarchy))
            {
                var drawn = Drawn(label);
                if (!IsUnderAnother(rect, drawn)) scene.Add(new Mark(FingerOnWords.Words, drawn, button.Node.Name, label.Text));
            }
        }

        if (!GameEngine.IsInitialized || !GameEngine.HasModule<IUIModule>()) return;
        var ui = GameEngine.Module<IUIModule>();
        if (ui.IsViewLoaded(EScreen.TutorialButtonFocusModal) && ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal) is
            { fakeButton.ActiveInHierarchy: true } focus && focus.handAnimator.Node is RectNode { ActiveInHierarchy: true } hand)
        {
            // Through the hand's own turn and mirror, and those of what holds it.
            var local = hand.Rect.Min + Finger * hand.Rect.Size;
            var tip = hand.TransformPoint(new Vector3(local, 0)).AsVector2();
            scene.Add(new Mark(FingerOnWords.Fingertip, new Rect(tip - new Vector2(Spot), new Vector2(Spot * 2)), "focus"));
            foreach (var part in TutorialButtonFocusModalView.HandShape(hand))
                scene.Add(new Mark(FingerOnWords.Hand, part, "focus"));
        }
    }

    /// <summary>
    /// Whether another screen's piece that takes the pointer, such as a prompt's panel, lies over the middle of a button's words, so
    /// that no one sees them. The tutorial's own frame, hand and bubbles are looked through: they are what the rules judge.
    /// </summary>
    private static bool IsUnderAnother(RectNode button, Rect words)
    {
        if (words.IsEmpty) return false;
        var top = UiSystem.Current.HitTestUi(words.Center, node => node.GetInParent<ScreenView>()?.ScreenType is EScreen.TutorialButtonFocusModal
            or EScreen.TutorialArrowFocusPrompt or EScreen.HintPrompt or EScreen.NarrativePrompt);
        return top is not null && top != button && !top.IsChildOf(button) && top.GetInParent<ScreenView>() != button.GetInParent<ScreenView>();
    }

    /// <summary>What a label's letters cover, with the outline that the HUD's labels draw round each of them.</summary>
    private static Rect Drawn(Label label)
    {
        var ink = Board.Inked(label);
        if (ink.IsEmpty || label.outline.A == 0 || label.Node is not RectNode rect) return ink;
        var scale = rect.Size.Y > 0 ? rect.WorldRect.Height / rect.Size.Y : 1;
        return ink.Inflate(label.FontSize * scale * OutlineReach);
    }
}
