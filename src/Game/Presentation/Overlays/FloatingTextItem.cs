namespace Duvo.Game.Presentation.Overlays;

/// <summary>One floating text. It stays on its anchor; the template's own animation makes it rise and fade.</summary>
public sealed class FloatingTextItem : Component
{
    // The largest that the template's pop makes a text, and the room between a text and its unit's bar, in the screen's units.
    private const float PopScale = 1.15f;
    private const float Gap = 2;
    private const float Settling = .25f;

    // Costs, in covered area, as for the bars: another text or bar is worse than another unit's body; a text pays a little for moving.
    private const float OverText = 20;

    // The texts of one unit would rather touch each other, as they rise, than cover a neighbour.
    private const float OverOwnText = 4;
    private const float OverBar = 20;
    private const float OverBody = 3;
    private const float OffScreen = 8;
    private const float MoveCost = .04f;

    // The sizes that a text may take in a crowd, largest first.
    private static readonly float[] Sizes = [1, .85f, .72f];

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

    /// <summary>Where the text's middle starts, and how large it is, once chosen. It keeps them while that stays clear.</summary>
    private Vector2? spot;
    private float scale = 1;
    private Action? onNextTextAllowed;
    private Action<FloatingTextItem> onComplete = null!;
    private float shownFor;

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

    public bool IsActive { get; private set; }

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

    public void Play()
    {
        IsActive = true;
        Node.SetActive(true);
        Follow();
    }

    protected override void Update()
    {
        if (!IsActive)
        {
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
        var root = (RectNode)Node;
        if (anchor.Node is null)
        {
            root.PinToViewport(anchor.ViewportPosition);
            return;
        }

        // Over a unit the text starts on its bar, wherever the crowd put that bar; once the unit and its bar are gone, it stays put.
        if (BarOf(anchor.Node) is { } bar)
        {
            barBox = BoxOf(bar);
            start = new Vector2(barBox.Value.Center.X, barBox.Value.YMax + Gap);
        }
        else if (barBox is null)
        {
            start = anchor.ViewportPosition * Room;
        }

        var (w, h) = Reach();
        // It settles while it pops up, among the texts that start with it; from then on it moves only when something comes in its way.
        if (spot is not { } kept || shownFor < Settling || Covered(Path(kept, w * scale, h * scale)) > 0) (spot, scale) = Choose(w, h);

        root.AnchorMin = root.AnchorMax = start / Room;
        root.AnchoredPosition = spot.Value - start;
        root.LocalScale = new Vector3(scale);
        Reserved = Path(spot.Value, w * scale, h * scale);
    }

    /// <summary>How wide and tall the shown text is at its largest, with a little room about it, in the screen's units.</summary>
    private (float Width, float Height) Reach() =>
        ((shown.PreferredWidth + shown.FontSize / 2) * PopScale, shown.FontSize * PopScale);

    /// <summary>All that the text covers from its start, centred on a point, to the end of its rise.</summary>
    private Rect Path(Vector2 at, float w, float h) => new(at.X - w / 2, at.Y - h / 2, w, h * (1 + rise / shown.FontSize / PopScale));

    /// <summary>
    /// Above the bar first, then a step higher, over the texts of the same unit that started before; beside the bar; else under it, over
    /// the unit's own body. Where a crowd leaves no room for it, the text is made smaller before it covers a neighbour. Texts of
    /// neighbours keep out of each other's way and of every other unit and bar.
    /// </summary>
    private (Vector2 Spot, float Scale) Choose(float w, float h)
    {
        var (side, under) = barBox is { } box ? (box.Width / 2, box.Y - Gap) : (0, start.Y);
        var (best, least) = ((start + new Vector2(0, h / 2), 1f), float.MaxValue);
        foreach (var size in Sizes)
        {
            var (sw, sh) = (w * size, h * size);
            var up = Path(Vector2.Zero, sw, sh).Height;
            var above = start + new Vector2(0, sh / 2);
            ReadOnlySpan<Vector2> spots =
            [
                above, above + new Vector2(0, up), above - new Vector2(side, 0), above + new Vector2(side, 0), new(start.X, under - sh / 2),
                above - new Vector2(side, -up), above + new Vector2(side, up),
            ];
            foreach (var candidate in spots)
            {
                var cost = Covered(Path(candidate, sw, sh)) + MoveCost * sw * Vector2.Distance(candidate, above);
                if (cost < least) (best, least) = ((candidate, size), cost);
            }

            // Nothing covered: a smaller text would only read worse.
            if (least < MoveCost * sw * 3 * up) break;
        }

        return best;
    }

    /// <summary>How much of what a text must keep clear of lies under a box, weighted: bars and texts count more than bodies.</summary>
    private float Covered(Rect path)
    {
        var covered = OffScreen * (Area(path) - Area(path.Intersect(new Rect(Vector2.Zero, Room))));
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling == Node) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true, Reserved: { } other } text)
                covered += (text.anchor.Node == anchor.Node ? OverOwnText : OverText) * Area(path.Intersect(other));
        }

        if (Battle.Hud?.LifeBarContainer is not { } bars) return covered;
        foreach (var child in bars.Children)
        {
            if (child.Get<LifeBar>() is not { body.ActiveInHierarchy: true } bar) continue;

            covered += OverBar * Area(path.Intersect(BoxOf(bar)));
            if (bar.CharacterAnchor?.Parent != anchor.Node) covered += OverBody * Area(path.Intersect(bar.Torso));
        }

        return covered;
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
