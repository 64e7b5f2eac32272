namespace Duvo.Game.Presentation.Overlays;

/// <summary>One floating text. It stays on its anchor; the template's own animation makes it rise and fade.</summary>
public sealed class FloatingTextItem : Component
{
    // The largest that the template's pop makes a text, and the room between a text and its unit's bar, in the screen's units.
    private const float PopScale = 1.15f;
    private const float Gap = 2;
    private const float Settling = .25f;

    // The texts of one unit may touch each other as they rise, at a cost in covered area; a text pays a little for moving.
    private const float OverOwnText = 4;
    private const float OverOtherBody = 3;
    private const float MostOwnCover = .5f;
    private const float OffScreen = 8;
    private const float MoveCost = .04f;

    // Figures sway between their measurements, so a text keeps this far from another unit's trunk and head.
    private const float Sway = 3;

    // The sizes that a text may take in a crowd, largest first, as shares of its own size. None of them makes it smaller than this
    // share of the largest text of the template, the numbers, below which a text no longer reads at a glance.
    private static readonly float[] Sizes = [1, .85f, .72f];
    private const float Smallest = .72f;

    // The shares of the template's rise that a text may keep where the room over its bar is short, largest first.
    private static readonly float[] Lifts = [1, .5f, 0];

    // How many half lines up its column a text may climb.
    private const int Steps = 6;

    /// <summary>Used for a type that has no style of its own.</summary>
    public Label defaultText = null!;
    public float duration;

    /// <summary>Seconds after its start at which the next text of the same anchor may start.</summary>
    public float nextAllowedTreshold;
    public List<FloatingTextLink> textLinks = [];

    /// <summary>The part that the template's animation moves.</summary>
    public RectNode? rising;

    /// <summary>How far the template's animation lifts the text over its life, in the screen's units.</summary>
    public float rise;

    private FloatingTextAnchor anchor = null!;
    private Label shown = null!;

    /// <summary>The point above its unit's bar where the text starts, in the screen's units, and the bar as it was last seen.</summary>
    private Vector2 start;
    private Rect? barBox;
    private float feet;

    /// <summary>
    /// Where the text's middle starts, from the point above its unit's bar, and how large it is, once chosen. It keeps them while that
    /// stays clear, and so rides with its unit when the unit or the camera moves.
    /// </summary>
    private Vector2? offset;
    private float scale = 1;
    private float lift = 1;

    /// <summary>The height at which the text's rise was last left, to tell whether the template's animation has moved it since.</summary>
    private float lifted;

    /// <summary>Whether it has had to wait for its spot, its animation held meanwhile.</summary>
    private bool held;
    private Action? onNextTextAllowed;
    private Action<FloatingTextItem> onComplete = null!;
    private float shownFor;

    /// <summary>How long the text has waited, since its turn came, for a spot that covers no other unit, bar or text.</summary>
    private float waitedFor;

    public enum FloatingTextType
    {
        Healing,
        Damage,
        Burn,
        Slow,
        Stun,
        Curse,
        Trap,
        Info,
        Mana,
    }

    /// <summary>Whether the text shows: from when its turn came and it found its spot until it has faded.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether its turn has come, though it may still wait for a spot.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>
    /// Whether it found no spot clear of the bodies of other units in the time it would have shown, and stands over the least of them;
    /// it covers no bar and no other text unless even those leave it no room.
    /// </summary>
    public bool IsCrowded { get; private set; }

    /// <summary>What the text hangs over.</summary>
    public FloatingTextAnchor Anchor => anchor;

    /// <summary>What the text covers from its start to the end of its rise, once it has been placed.</summary>
    internal Rect? Reserved { get; private set; }

    /// <summary>Sets the text, and hides the item until <see cref="Play"/>.</summary>
    public void Init(string text, FloatingTextType type, FloatingTextAnchor at, Action nextAllowed, Action<FloatingTextItem> complete)
    {
        (anchor, onNextTextAllowed, onComplete) = (at, nextAllowed, complete);
        defaultText.Node.SetActive(false);
        textLinks.ForEach(link => link.text.Node.SetActive(false));
        shown = textLinks.Find(link => link.type == type)?.text ?? defaultText;
        shown.Node.SetActive(true);
        shown.Text = text;
        Node.SetActive(false);
    }

    /// <summary>
    /// Its turn has come. Over a unit in a crowd, where no spot by its bar is free of other units, bars and texts, it waits, hidden,
    /// until one is; should none come free for as long as it would have shown, it shows over the least of its neighbours' bodies.
    /// </summary>
    public void Play()
    {
        if (IsStarted) return;

        IsStarted = true;
        ((Node?)rising ?? shown.Node).SetActive(false);
        Node.SetActive(true);
        Follow();
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            waitedFor += IsStarted ? Time.DeltaTime : 0;
            return;
        }

        shownFor += Time.DeltaTime;
        if (shownFor >= Math.Min(nextAllowedTreshold, duration))
        {
            onNextTextAllowed?.Invoke();
            onNextTextAllowed = null;
        }

        if (shownFor >= duration)
        {
            IsActive = false;
            onComplete(this);
        }
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (!IsStarted) return;

        var root = (RectNode)Node;
        if (anchor.Node is null)
        {
            root.PinToViewport(anchor.ViewportPosition);
            Show();
            return;
        }

        // Over a unit the text starts on its bar, wherever the crowd put that bar this frame; once the unit and its bar are gone, it
        // stays put.
        if (Battle.Hud?.LifeBarContainer is { } bars) BarLayout.PlaceOnce(bars);
        if (BarOf(anchor.Node) is { } bar)
        {
            (barBox, feet) = (BoxOf(bar), bar.Torso.Y);
            start = new Vector2(barBox.Value.Center.X, barBox.Value.YMax + Gap);
        }
        else if (barBox is null)
        {
            start = anchor.ViewportPosition * Room;
        }

        var (w, h) = Reach();

        // It settles while it pops up, among the texts that start with it; from then on it moves only when something comes in its way.
        var spot = offset is { } from ? start + from : (Vector2?)null;
        var blocked = spot is not { } kept || Blocks(Path(kept, w * scale, h * scale, lift), IsCrowded);
        if (blocked || shownFor < Settling)
        {
            if (Choose(w, h) is { } chosen)
            {
                (spot, scale, lift, blocked, IsCrowded) = (chosen.Spot, chosen.Scale, chosen.Lift, false, false);
            }

            // A text that has waited as long as it would have shown, or that shows already, is not kept from the player any longer:
            // it stands over what it covers least of the bodies of its neighbours.
            else if (blocked && (IsActive || waitedFor >= duration) && Choose(w, h, crowded: true) is { } crowded)
            {
                (spot, scale, lift, blocked, IsCrowded) = (crowded.Spot, crowded.Scale, crowded.Lift, false, true);
            }

            // Where even bars leave it no room, one that shows stays where it is, and one that has waited twice its time takes its
            // bar's spot: covering a little of a bar is less bad than a number that never comes.
            else if (blocked && (IsActive || waitedFor >= 2 * duration))
            {
                if (!IsActive || spot is null) spot = start + new Vector2(0, h * scale / 2);
                (blocked, IsCrowded) = (false, true);
            }
        }

        // Where nothing else is free, a text that shows keeps its spot while that stays clear; where that too is taken, it waits.
        if (blocked || spot is not { } placed)
        {
            Wait();
            return;
        }

        offset = placed - start;

        root.AnchorMin = root.AnchorMax = start / Room;
        root.AnchoredPosition = placed - start;
        root.LocalScale = new Vector3(scale);
        Reserved = Path(placed, w * scale, h * scale, lift);
        Show();

        // The template's animation lifts the text its whole rise; where the room is short, it rises only a share of that.
        if (rising is not null && rising.AnchoredPosition.Y != lifted)
        {
            var at = rising.AnchoredPosition;
            rising.AnchoredPosition = at with { Y = lifted = at.Y * lift };
        }
    }

    /// <summary>
    /// No spot by its bar is free of other units, bars and texts: the text waits, hidden and its animation held, and shows from where
    /// it stopped as soon as one comes free. A text is never dropped: its unit's next texts wait behind it.
    /// </summary>
    private void Wait()
    {
        (IsActive, Reserved, held) = (false, null, true);
        ((Node?)rising ?? shown.Node).SetActive(false);
        if (Node.Get<Animator>() is { } animator) animator.Speed = 0;
    }

    private void Show()
    {
        if (IsActive) return;

        IsActive = true;
        ((Node?)rising ?? shown.Node).SetActive(true);

        // A text that waited for its spot pops up and rises from the moment it shows, as one that starts this frame.
        if (held && Node.Get<Animator>() is { } animator)
        {
            animator.Speed = 1;
            animator.Advance(Time.DeltaTime);
        }
    }

    /// <summary>How wide and tall the shown text is at its largest, with a little room about it, in the screen's units.</summary>
    private (float Width, float Height) Reach() =>
        ((shown.PreferredWidth + shown.FontSize / 8) * PopScale, shown.FontSize * PopScale);

    /// <summary>All that the text covers from its start, centred on a point, to the end of its rise.</summary>
    private Rect Path(Vector2 at, float w, float h, float lift) =>
        new(at.X - w / 2, at.Y - h / 2, w, h * (1 + lift * rise / shown.FontSize / PopScale));

    /// <summary>
    /// On its bar first, else at either end of it, else under it, over the unit's own body: always in its unit's column; a text that
    /// follows others of its unit may also stand on them. A spot that covers any bar, another unit's trunk or head, or a text of another
    /// unit is never taken. Where a crowd leaves no such spot free, the text rises less, down to not at all, and then is made smaller,
    /// down to a size that still reads. None where even that finds no spot. A crowded text may stand over the bodies of other units,
    /// as little as it can.
    /// </summary>
    private (Vector2 Spot, float Scale, float Lift)? Choose(float w, float h, bool crowded = false)
    {
        var (side, under) = barBox is { } box ? (box.Width * .4f, box.Y - Gap) : (0, start.Y);
        var floor = Smallest * LargestFontSize() / shown.FontSize;
        (Vector2, float, float)? best = null;
        var least = float.MaxValue;

        // A text that follows others of its unit may stand on them; a first one climbs a half line, clear of a neighbour's feet, only
        // where no spot by its bar is free at any size.
        var stacking = HasOwnTexts();
        for (var round = stacking ? 1 : 0; round < 2; round++)
        {
            var tried = 0f;
            foreach (var shrink in Sizes)
            {
                var size = MathF.Min(1, MathF.Max(shrink, floor));
                if (size == tried) continue;

                tried = size;
                var (sw, sh) = (w * size, h * size);
                foreach (var share in Lifts)
                {
                    var above = start + new Vector2(0, sh / 2);

                    // Under the bar, over the unit's own body, a text does not rise, so that it starts right by the bar.
                    var low = new Vector2(start.X, under - sh / 2);
                    ReadOnlySpan<Vector2> spots =
                    [
                        above, above - new Vector2(side, 0), above + new Vector2(side, 0),
                        low, low - new Vector2(side, 0), low + new Vector2(side, 0),
                    ];

                    // A crowded text stands on its bar, where it reads as its unit's whatever it covers; under a bar that the crowd
                    // put under the feet, a text would stand clear of its unit.
                    var onBar = crowded || share > 0 || barBox is null || under < feet;
                    foreach (var candidate in onBar ? spots[..3] : spots) Try(candidate, sw, sh, size, share, above);

                    // Up its own column, a half line at a time.
                    for (var step = 1; step <= (crowded ? 0 : stacking ? Steps : round); step++)
                        Try(above + new Vector2(0, step * sh / 2), sw, sh, size, share, above);

                    // A text that rises less, or a smaller one, would only read worse.
                    if (best is not null) return best;
                }
            }
        }

        return null;

        void Try(Vector2 candidate, float sw, float sh, float size, float share, Vector2 above)
        {
            var path = Path(candidate, sw, sh, share);
            var cost = MoveCost * sw * Vector2.Distance(candidate, above);
            if (cost >= least || Blocks(path, crowded) || (!crowded && HidesOwnText(path))) return;

            cost += OwnTexts(path) + (crowded ? OverOtherBody * OtherBodies(path) : 0);
            if (cost < least) (best, least) = ((candidate, size, share), cost);
        }
    }

    /// <summary>How much of the trunks and heads of other units a box covers.</summary>
    private float OtherBodies(Rect path)
    {
        var covered = 0f;
        foreach (var child in Battle.Hud?.LifeBarContainer.Children ?? [])
        {
            if (child.Get<LifeBar>() is { body.ActiveInHierarchy: true } bar && bar.CharacterAnchor?.Parent != anchor.Node)
                covered += Area(path.Intersect(bar.Torso.Inflate(Sway)));
        }

        return covered;
    }

    private bool HasOwnTexts()
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true } text && text.anchor.Node == anchor.Node) return true;
        }

        return false;
    }

    /// <summary>The font size of the template's largest text, which the smallest a text may be made is measured against.</summary>
    private float LargestFontSize()
    {
        var largest = defaultText.FontSize;
        foreach (var link in textLinks) largest = MathF.Max(largest, link.text.FontSize);
        return largest;
    }

    /// <summary>
    /// Whether a box would stand over most of the way of a text of the same unit that started before: the texts of one unit rise only
    /// a short way, so one that started there would hide the other until it fades.
    /// </summary>
    private bool HidesOwnText(Rect path)
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Reserved: { } other } text && text.anchor.Node == anchor.Node
                && Area(path.Intersect(other)) > MostOwnCover * MathF.Min(Area(path), Area(other))) return true;
        }

        return false;
    }

    /// <summary>How much the texts of the same unit that started before this one cover of a box.</summary>
    private float OwnTexts(Rect path)
    {
        var covered = 0f;
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Reserved: { } other } text && text.anchor.Node == anchor.Node)
                covered += OverOwnText * Area(path.Intersect(other));
        }

        return covered + OffScreen * (Area(path) - Area(path.Intersect(new Rect(Vector2.Zero, Room))));
    }

    /// <summary>
    /// Whether a box covers what a text must keep clear of: any bar, another unit's trunk and head, or its texts. A crowded text keeps
    /// clear of bars and texts only.
    /// </summary>
    private bool Blocks(Rect path, bool crowded = false)
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Reserved: { } other } text && text.anchor.Node != anchor.Node
                && path.Overlaps(other)) return true;
        }

        if (Battle.Hud?.LifeBarContainer is not { } bars) return false;
        foreach (var child in bars.Children)
        {
            if (child.Get<LifeBar>() is not { body.ActiveInHierarchy: true } bar) continue;
            if (path.Overlaps(BoxOf(bar))) return true;
            if (!crowded && bar.CharacterAnchor?.Parent != anchor.Node && path.Overlaps(bar.Torso.Inflate(Sway))) return true;
        }

        return false;
    }

    /// <summary>The container's size: texts, bars and bodies are placed in its units, the bars' container being of the same size.</summary>
    private Vector2 Room => Node.Parent is RectNode container ? container.Size : UiSpace.Size;

    private static LifeBar? BarOf(Node unit)
    {
        foreach (var child in Battle.Hud?.LifeBarContainer.Children ?? [])
        {
            if (child.Get<LifeBar>() is { body.ActiveInHierarchy: true } bar && bar.CharacterAnchor?.Parent == unit) return bar;
        }

        return null;
    }

    private Rect BoxOf(LifeBar bar)
    {
        var node = (RectNode)bar.Node;
        var size = node.SizeDelta * node.LocalScale.X * bar.body.LocalScale.X;
        return new Rect(node.AnchorMin * Room + node.AnchoredPosition - size / 2, size);
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}

/// <summary>The label that is styled for one type of text.</summary>
[Content]
public sealed class FloatingTextLink
{
    public FloatingTextItem.FloatingTextType type;
    public Label text = null!;
}
