using static Duvo.Game.Presentation.Overlays.OverlayCost;

namespace Duvo.Game.Presentation.Overlays;

/// <summary>One floating text. It stays on its anchor; the template's own animation makes it rise and fade.</summary>
public sealed class FloatingTextItem : Component
{
    // The largest that the template's pop makes a text, in the screen's units, and how long it settles among those that start with it.
    private const float PopScale = 1.15f;
    private const float Settling = .25f;

    // The texts of one unit may graze each other as they rise, at a cost in covered area, but no more.
    private const float OverOwnText = 4;
    private const float OwnGraze = 1;

    // How deep, in the screen's units, a crowded text may graze another unit's eyes and still count as clear of them.
    private const float Touch = 2;

    // The share of a text that may lie over another unit's figure, which it would read as hitting, the rest lying clear.
    private const float OnOthers = .45f;

    // The sizes that a text may take in a crowd, largest first, as shares of its own size. None of them makes it smaller than this
    // share of the largest text of the template, the numbers, below which a text no longer reads at a glance.
    private static readonly float[] Sizes = [1, .85f, .72f];
    private const float Smallest = .72f;

    // The shares of the template's rise that a text may keep where the room over its bar is short, largest first.
    private static readonly float[] Lifts = [1, .5f, 0];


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

    /// <summary>
    /// Where the text's middle starts, from the point above its unit's bar, and how large it is, once chosen. It keeps them while that
    /// stays clear, and so rides with its unit when the unit or the camera moves.
    /// </summary>
    private Vector2? offset;
    private float scale = 1;
    private float lift = 1;

    // Whether, having waited twice its time, it took its bar's spot whatever that covers but another text: it stays there, as long
    // as no text comes onto it, until a better spot comes free.
    private bool forced;

    // Whether it stands beside its bar, against its left end (-1) or its right end (1), rather than over it (0).
    private int aside;

    /// <summary>The height at which the text's rise was last left, to tell whether the template's animation has moved it since.</summary>
    private float lifted;

    /// <summary>Whether it has had to wait for its spot, its animation held meanwhile.</summary>
    private bool held;
    private Action? onNextTextAllowed;
    private Action<FloatingTextItem> onComplete = null!;
    private float shownFor;

    /// <summary>How long the text has waited, since its turn came, for a spot that covers no other unit, bar or text.</summary>
    private float waitedFor;

    // Whether the crowded spot it stands on lies on another unit's eyes, there being no other when it was chosen.
    private bool onEyes;

    /// <summary>Whether the text shows: from when its turn came and it found its spot until it has faded.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether its turn has come, though it may still wait for a spot.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>
    /// Whether it found no spot clear of the faces of other units in the time it would have shown, and stands over the least of them;
    /// it covers no bar and no other text unless even those leave it no room.
    /// </summary>
    public bool IsCrowded { get; private set; }

    /// <summary>What the text hangs over.</summary>
    public FloatingTextAnchor Anchor => anchor;

    /// <summary>What the text covers from its start to the end of its rise, once it has been placed.</summary>
    internal Rect? Reserved { get; private set; }

    /// <summary>Where the text stands now on its way up, once it has been placed.</summary>
    internal Rect? Current { get; private set; }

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
        OverlayLayout.Now.Track(this);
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

    /// <summary>Places the text for this frame, once the overlay layout has placed the bars.</summary>
    internal void Follow()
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
        if (Bars.Of(anchor.Node) is { } bar)
        {
            barBox = bar.Box;
            start = new Vector2(barBox.Value.Center.X, barBox.Value.YMax + Gap);
        }
        else if (barBox is null)
        {
            start = anchor.ViewportPosition * Room;
        }

        var (w, h) = Reach();

        // It settles while it pops up, among the texts that start with it; from then on it moves only when something comes in its way,
        // or, for one that stands over a face for want of room, as soon as a spot clear of faces comes free.
        // One beside its bar stays against the bar's end, however the bar moves or shrinks.
        var spot = offset is not { } from ? (Vector2?)null : aside != 0 && barBox is { } end ? Beside(end, aside, h * scale, scale) : start + from;
        var blocked = spot is not { } kept || Cut(Path(kept, w * scale, h * scale, 0, aside))
            || (forced ? OnOtherTexts(Path(kept, w * scale, h * scale, lift)) : Blocks(Path(kept, w * scale, h * scale, lift, aside), IsCrowded));
        if (blocked || shownFor < Settling || IsCrowded)
        {
            if (Choose(w, h) is { } chosen)
            {
                (spot, scale, lift, aside, blocked, IsCrowded, onEyes, forced) = (chosen.Spot, chosen.Scale, chosen.Lift, chosen.Side, false, false, false, false);
            }

            // A text that has waited as long as it would have shown, or that shows already, is not kept from the player any longer:
            // it stands over what it covers least of the bodies of its neighbours, on the tops and chins of their heads, rising less or
            // made smaller rather than lie on their eyes. One that found only their eyes moves off them as soon as it can.
            else if ((blocked || onEyes) && (IsActive || waitedFor >= duration) && Choose(w, h, crowded: true, eyes: false) is { } clear)
            {
                (spot, scale, lift, aside, blocked, IsCrowded, onEyes, forced) = (clear.Spot, clear.Scale, clear.Lift, clear.Side, false, true, false, false);
            }
            else if (blocked && (IsActive || waitedFor >= duration) && Choose(w, h, crowded: true) is { } crowded)
            {
                (spot, scale, lift, aside, blocked, IsCrowded, onEyes, forced) = (crowded.Spot, crowded.Scale, crowded.Lift, crowded.Side, false, true, true, false);
            }

            // A text that shows and finds even that taken, by a bar that moved onto it, fades there and then rather than hide the bar:
            // its unit's next texts go on behind it.
            else if (blocked && IsActive)
            {
                FadeEarly();
                return;
            }

            // Where even bars leave it no room, one that has waited twice its time takes its bar's spot: covering a little of a bar is
            // less bad than a number that never comes. It never lies on another text, which would make both unreadable: it waits
            // until that has risen away.
            else if (blocked && waitedFor >= 2 * duration)
            {
                var (leftmost, rightmost) = Column();
                spot = OnScreen(start + new Vector2(0, h * scale / 2), w * scale, leftmost, rightmost);
                (aside, blocked, IsCrowded, forced) = (0, OnOtherTexts(Path(spot.Value, w * scale, h * scale, lift)), true, true);
            }
        }

        // Where nothing else is free, a text waits.
        if (blocked || spot is not { } placed)
        {
            Wait();
            return;
        }

        offset = placed - start;
        PopFrom(aside);

        root.AnchorAt(start / Room);
        root.AnchoredPosition = placed - start;
        root.LocalScale = new Vector3(scale);
        Reserved = Path(placed, w * scale, h * scale, lift, aside);
        Show();

        // The template's animation lifts the text its whole rise; where the room is short, it rises only a share of that.
        if (rising is not null && rising.AnchoredPosition.Y != lifted)
        {
            var at = rising.AnchoredPosition;
            rising.AnchoredPosition = at with { Y = lifted = at.Y * lift };
        }

        Current = Path(placed, w * scale, h * scale, 0, aside) is var box ? box with { Y = box.Y + lifted * scale } : null;
    }

    /// <summary>
    /// No spot by its bar is free of other units, bars and texts: the text waits, hidden and its animation held, and shows from where
    /// it stopped as soon as one comes free. A text is never dropped: its unit's next texts wait behind it.
    /// </summary>
    private void Wait()
    {
        (IsActive, Reserved, Current, held) = (false, null, null, true);
        ((Node?)rising ?? shown.Node).SetActive(false);
        if (Node.Get<Animator>() is { } animator) animator.Speed = 0;
    }

    /// <summary>The text's spot is taken while it shows: it goes at once, and lets the next text of its unit start.</summary>
    private void FadeEarly()
    {
        Wait();
        onNextTextAllowed?.Invoke();
        onNextTextAllowed = null;
        onComplete(this);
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

    /// <summary>Makes the text pop up from its middle over its bar, or from the end of its letters nearest its bar beside it.</summary>
    private void PopFrom(int side)
    {
        if (rising is null || rising.Size.X <= 0) return;
        var pivot = new Vector2(.5f - side * shown.PreferredWidth / 2 / rising.Size.X, rising.Pivot.Y);
        if (pivot != rising.Pivot) rising.Pivot = pivot;
    }

    /// <summary>How wide and tall the shown text is at its largest, with a little room about it, in the screen's units.</summary>
    private (float Width, float Height) Reach() =>
        ((shown.PreferredWidth + shown.FontSize / 8) * PopScale, shown.FontSize * PopScale);

    /// <summary>All that the text covers from its start, centred on a point, to the end of its rise.</summary>
    private Rect Path(Vector2 at, float w, float h, float lift, int side = 0)
    {
        // Beside its bar the text pops up from its end nearest the bar, so that it never reaches onto the bar as it grows.
        var x = at.X + side * (w / 2 - shown.PreferredWidth * w / Reach().Width / 2);
        return new(x - w / 2, at.Y - h / 2, w, h * (1 + lift * rise / shown.FontSize / PopScale));
    }

    /// <summary>
    /// On its bar first, else at either end of it: always in its unit's column, and never under the bar, where it would hide its unit's
    /// face, nor on a text of its unit that is still in the way. A spot that covers any bar, another unit's face, or a
    /// text of another unit is never taken, and one over another unit's trunk costs. Where a crowd leaves no such spot free, the text
    /// rises less, down to not at all, and then is made smaller, down to a size that still reads. None where even that finds no spot.
    /// A crowded text may stand over the faces of other units, as little as it can, and over their eyes only where it is let.
    /// </summary>
    private (Vector2 Spot, float Scale, float Lift, int Side)? Choose(float w, float h, bool crowded = false, bool eyes = true)
    {
        var side = barBox is { } box ? box.Width * .3f : 0;
        var (leftmost, rightmost) = Column();
        var floor = Smallest * LargestFontSize() / shown.FontSize;
        (Vector2, float, float, int)? best = null;
        var least = float.MaxValue;

        var tried = 0f;
        foreach (var shrink in Sizes)
        {
            var size = MathF.Min(1, MathF.Max(shrink, floor));
            if (size == tried) continue;

            tried = size;
            var (sw, sh) = (w * size, h * size);
            var above = start + new Vector2(0, sh / 2);
            foreach (var share in Lifts)
            {
                foreach (var candidate in (ReadOnlySpan<Vector2>)[above, above - new Vector2(side, 0), above + new Vector2(side, 0)])
                    Try(OnScreen(candidate, sw), sw, sh, size, share, above);

                // A text that rises less, or a smaller one, would only read worse.
                if (best is not null) return best;
            }

            // In a pile the unit behind stands right over the bar in front: there the text starts beside its bar, touching an end of
            // it, and rises past the figure behind rather than over it.
            // Its letters keep a gap from the bar's end once they have popped up; while they pop, they may brush it.
            if (barBox is not { } bar) continue;
            foreach (var share in Lifts)
            {
                Try(Beside(bar, -1, sh, size), sw, sh, size, share, above, side: -1);
                Try(Beside(bar, 1, sh, size), sw, sh, size, share, above, side: 1);

                if (best is not null) return best;
            }
        }

        return null;

        Vector2 OnScreen(Vector2 at, float sw) => this.OnScreen(at, sw, leftmost, rightmost);

        // A spot that the edge of the screen cuts is never taken: a smaller text is tried instead.
        void Try(Vector2 candidate, float sw, float sh, float size, float share, Vector2 above, int side = 0)
        {
            var path = Path(candidate, sw, sh, share, side);
            var cost = Moving(sw, candidate, above);
            var first = Path(candidate, sw, sh, 0, side);
            if (cost >= least || Cut(first) || Blocks(path, crowded) || HidesOwnText(first, path, side) || (!eyes && OnEyes(path))) return;

            cost += OwnTexts(path, first) + Others(path, crowded);
            if (cost < least) (best, least) = ((candidate, size, share, side), cost);
        }
    }

    /// <summary>
    /// Where a text of a size starts beside its bar, at one end of it, -1 the left and 1 the right: its letters, once popped up, a gap
    /// from the end, and its middle no lower than the bar's, so that it reads as standing on the bar's level.
    /// </summary>
    private Vector2 Beside(Rect bar, int side, float sh, float size)
    {
        var (level, ink) = (MathF.Max(bar.Y + sh / 2, bar.Center.Y + Gap), shown.PreferredWidth * size / 2 + Gap);
        return new Vector2(side < 0 ? bar.X - ink : bar.XMax + ink, level);
    }

    /// <summary>
    /// How far the middle of a text may slide along its unit, where a long word over a unit at the edge of the screen slides in: along
    /// its bar, and along its face where that reaches further.
    /// </summary>
    private (float Left, float Right) Column()
    {
        if (barBox is not { } bar) return (start.X, start.X);
        var (left, right) = (bar.X + Gap, bar.XMax - Gap);
        if (anchor.Node is { } unit && Bars.Of(unit) is { } slot) (left, right) = (MathF.Min(left, slot.Face.X), MathF.Max(right, slot.Face.XMax));
        return (left, right);
    }

    /// <summary>Whether the edge of the screen cuts a text that starts in a box, as where the camera pans it off.</summary>
    private bool Cut(Rect first) => first.X < 0 || first.XMax > Room.X;

    private Vector2 OnScreen(Vector2 at, float sw, float leftmost, float rightmost) =>
        at with { X = Math.Clamp(Math.Clamp(at.X, sw / 2, MathF.Max(sw / 2, Room.X - sw / 2)), MathF.Min(leftmost, at.X), MathF.Max(rightmost, at.X)) };

    /// <summary>What a box costs for what it covers of other units: their trunks, and where the text is crowded, their faces.</summary>
    private float Others(Rect path, bool crowded)
    {
        var cost = 0f;
        var bars = Bars.Slots;
        for (var index = 0; index < bars.Count; index++)
        {
            var bar = bars[index];
            if (bar is not { Shows: true, Bar.body.ActiveInHierarchy: true } || bar.Bar.CharacterAnchor?.Parent == anchor.Node) continue;
            cost += OverBody * Covered(path, bar.Torso) + (crowded ? OnFace(path, bar.Face) : 0);
        }

        return cost;
    }

    /// <summary>Whether a box lies, deeper than a touch, on the eyes of another unit whose bar shows.</summary>
    private bool OnEyes(Rect path)
    {
        var bars = Bars.Slots;
        for (var index = 0; index < bars.Count; index++)
        {
            var bar = bars[index];
            if (bar is { Shows: true, Bar.body.ActiveInHierarchy: true } && bar.Bar.CharacterAnchor?.Parent != anchor.Node
                && path.Overlaps(Eyes(bar.Face).Inflate(-Touch))) return true;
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
    /// Whether a text that starts in a box would stand on another text of the same unit, where that stands now: the texts of one unit
    /// rise alike, so the later one waits until the earlier has risen out of its way, and an earlier one that must move keeps off the
    /// later ones. One beside the bar and one over it rise side by side, so neither may rise into the other's way.
    /// </summary>
    private bool HidesOwnText(Rect first, Rect path, int side)
    {
        var siblings = Siblings;
        for (var index = 0; index < siblings.Count; index++)
        {
            var sibling = siblings[index];
            if (sibling == Node) continue;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Current: { } other } text && text.anchor.Node == anchor.Node
                && (first.Inflate(-OwnGraze).Overlaps(other)
                    || (text.aside != side && text.Reserved is { } rising && path.Inflate(-OwnGraze).Overlaps(rising)))) return true;
        }

        return false;
    }

    /// <summary>
    /// What a text that starts in a box and rises along a path pays for the texts of its unit that started before, where they stand
    /// now, and for what of the path falls off the screen.
    /// </summary>
    private float OwnTexts(Rect path, Rect first)
    {
        var covered = 0f;
        var siblings = Siblings;
        for (var index = 0; index < siblings.Count; index++)
        {
            var sibling = siblings[index];
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Current: { } other } text && text.anchor.Node == anchor.Node)
                covered += OverOwnText * Area(first.Intersect(other));
        }

        return covered + Outside(path, Room);
    }

    private bool OnOtherTexts(Rect path)
    {
        var siblings = Siblings;
        for (var index = 0; index < siblings.Count; index++)
        {
            var sibling = siblings[index];
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Reserved: { } other } text && text.anchor.Node != anchor.Node
                && path.Overlaps(other)) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a box covers what a text must keep clear of: any bar, another unit's face, or its texts. A crowded text keeps clear of
    /// bars and texts only.
    /// </summary>
    private bool Blocks(Rect path, bool crowded = false)
    {
        if (OnOtherTexts(path)) return true;
        var bars = Bars.Slots;
        for (var index = 0; index < bars.Count; index++)
        {
            var bar = bars[index];
            if (bar is not { Shows: true, Bar.body.ActiveInHierarchy: true }) continue;
            if (path.Overlaps(bar.Box)) return true;
            if (!crowded && bar.Bar.CharacterAnchor?.Parent != anchor.Node
                && (path.Overlaps(bar.Face.Inflate(Sway)) || MostlyOn(path, bar.Body))) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a text that rises along a path lies mostly over a figure where it starts or where its rise ends: there it reads as that
    /// unit's.
    /// </summary>
    private bool MostlyOn(Rect path, Rect body)
    {
        // What reads is its letters, which the room kept about them would thin out.
        var (w, h) = Reach();
        var height = MathF.Min(path.Height, path.Width * h / w);
        var ink = new Vector2(path.Width * shown.PreferredWidth / w, height / PopScale);
        var (first, last) = (new Rect(path.Center.X - ink.X / 2, path.Y + (height - ink.Y) / 2, ink.X, ink.Y),
            new Rect(path.Center.X - ink.X / 2, path.YMax - (height + ink.Y) / 2, ink.X, ink.Y));
        return Covered(first, body) > OnOthers * Area(first) || Covered(last, body) > OnOthers * Area(last);
    }

    /// <summary>The container's size: texts, bars and bodies are placed in its units, the bars' container being of the same size.</summary>
    private Vector2 Room => Node.Parent is RectNode container ? container.Size : UiSpace.Size;

    private static BarLayout Bars => OverlayLayout.Now.Bars;

    // A text weighs its spots against the others on every frame that it moves: these are walked by index, without an enumerator.
    private IReadOnlyList<Node> Siblings => Node.Parent?.Children ?? [];
}

/// <summary>The label that is styled for one type of text.</summary>
[Content]
public sealed class FloatingTextLink
{
    public FloatingTextType type;
    public Label text = null!;
}
