namespace Duvo.Game.Presentation.Overlays;

/// <summary>One floating text. It stays on its anchor; the template's own animation makes it rise and fade.</summary>
public sealed class FloatingTextItem : Component
{
    /// <summary>Used for a type that has no style of its own.</summary>
    public Label defaultText = null!;
    public float duration;

    /// <summary>Seconds after its start at which the next text of the same anchor may start.</summary>
    public float nextAllowedTreshold;
    public List<FloatingTextLink> textLinks = [];

    /// <summary>The part that the template's animation moves.</summary>
    public RectNode? rising;

    private FloatingTextAnchor anchor = null!;
    private Label shown = null!;

    /// <summary>How far up the screen the text was moved to keep clear of what it would have covered. It never comes down again.</summary>
    private float lift;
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
        root.PinToViewport(anchor.ViewportPosition);
        KeepClear(root);
    }

    /// <summary>
    /// Texts of neighbours start side by side, over the bars of their units: this one steps up out of its own unit's bar and out of
    /// the texts that started before it, so that each can be read.
    /// </summary>
    private void KeepClear(RectNode root)
    {
        var pinned = root.AnchorMin * UiSpace.Size;
        var own = Box(Vector2.Zero);
        for (var pass = 0; pass < 4; pass++)
        {
            var moved = false;
            foreach (var (center, size, isFloor) in Obstacles(root))
            {
                var apart = pinned + own.Center + Vector2.UnitY * lift - center;
                var room = (own.Size + size) / 2;
                if (Math.Abs(apart.X) < room.X && apart.Y < room.Y && (isFloor || apart.Y > -room.Y))
                {
                    lift += room.Y - apart.Y;
                    moved = true;
                }
            }

            if (!moved) break;
        }

        root.AnchoredPosition = Vector2.UnitY * lift;
    }

    /// <summary>Where the shown text is, around the pinned point, and how large it is with a space on either side.</summary>
    private (Vector2 Center, Vector2 Size) Box(Vector2 pinned) =>
        (pinned + (rising?.AnchoredPosition ?? Vector2.Zero), new(shown.PreferredWidth + shown.FontSize, shown.FontSize));

    /// <summary>What the text must keep clear of. It always starts above its own unit's bar, which is a floor to it.</summary>
    private IEnumerable<(Vector2 Center, Vector2 Size, bool IsFloor)> Obstacles(RectNode root)
    {
        foreach (var sibling in root.Parent?.Children ?? [])
        {
            if (sibling == root) break;
            if (sibling.Get<FloatingTextItem>() is { IsActive: true } other && sibling is RectNode placed)
            {
                var (center, size) = other.Box(placed.AnchorMin * UiSpace.Size + placed.AnchoredPosition);
                yield return (center, size, false);
            }
        }

        // In a crowd the bars of neighbours stand beside a unit's head or under its feet, so every bar is in the way; only its own is
        // a floor. A text at a fixed point of the screen is over no unit.
        if (anchor.Node is not { } unit || Battle.Hud?.LifeBarContainer is not { } bars) yield break;
        foreach (var child in bars.Children)
        {
            if (child.Get<LifeBar>() is { body.ActiveInHierarchy: true } bar && child is RectNode placed)
                yield return (placed.AnchorMin * UiSpace.Size + placed.AnchoredPosition,
                    placed.SizeDelta * placed.LocalScale.X * bar.body.LocalScale.X, bar.CharacterAnchor?.Parent == unit);
        }
    }
}

/// <summary>The label that is styled for one type of text.</summary>
[Content]
public sealed class FloatingTextLink
{
    public FloatingTextItem.FloatingTextType type;
    public Label text = null!;
}
