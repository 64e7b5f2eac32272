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

    private FloatingTextAnchor anchor = null!;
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
        var label = textLinks.Find(link => link.type == type)?.text ?? defaultText;
        label.Node.SetActive(true);
        label.Text = text;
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

    private void Follow() => ((RectNode)Node).PinToViewport(anchor.ViewportPosition);
}

/// <summary>The label that is styled for one type of text.</summary>
[Content]
public sealed class FloatingTextLink
{
    public FloatingTextItem.FloatingTextType type;
    public Label text = null!;
}
