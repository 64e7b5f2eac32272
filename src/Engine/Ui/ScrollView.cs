namespace Duvo.Engine.Ui;

public enum EScrollMovement { Elastic, Clamped, Unrestricted }

/// <summary>Slides a content rectangle inside its own: by drag, with inertia, and by wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 190;

    private const float Friction = 2.6f, Spring = 14, RestSpeed = 12;

    /// <summary>A direct child, anchored to the top left or stretched across the axis that does not scroll.</summary>
    public RectNode content = null!;

    public bool horizontal;
    public bool vertical = true;
    public EScrollMovement movement;

    /// <summary>Shows how far down a vertical list is. It stretches between anchors that the view sets.</summary>
    public RectNode? thumb;

    public Signal<Vector2> onScrolled = new();

    private Vector2 grabbedAt, pointerGrabbedAt, lastPosition, wheelOwed;
    private bool isDragging;

    public RectNode Viewport => (RectNode)Node;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>From (0, 0), with the content's lower left corner in view, to (1, 1) with its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            LayoutPass.Settle();
            return Normalized;
        }
        set
        {
            LayoutPass.Settle();
            StopMovement();
            content.AnchoredPosition += (Offset - OffsetFor(value)) * Axes;
        }
    }

    /// <summary>1 at the top of the list and 0 at its end.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    private Vector2 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    /// <summary>How much larger than the view the content is.</summary>
    private Vector2 Excess => content.Size - Viewport.Size;

    /// <summary>From the content's lower left corner to the view's.</summary>
    private Vector2 Offset => Viewport.Rect.Min - content.LocalPosition.AsVector2() - content.Rect.Min;

    private Vector2 Normalized => new(Excess.X > 0 ? Offset.X / Excess.X : 0, Excess.Y > 0 ? Offset.Y / Excess.Y : 1);

    /// <summary>The move that would bring the content back within its limits.</summary>
    private Vector2 Overshoot => movement == EScrollMovement.Unrestricted
        ? Vector2.Zero
        : (Offset - Vector2.Clamp(Offset, OffsetFor(Vector2.Zero), OffsetFor(Vector2.One))) * Axes;

    public void StopMovement() => (Velocity, wheelOwed) = (Vector2.Zero, Vector2.Zero);

    bool IDragHandler.TakesDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return way.X > way.Y ? horizontal : vertical;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (isDragging, grabbedAt, pointerGrabbedAt) = (true, content.AnchoredPosition, pointer.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        content.AnchoredPosition = grabbedAt + UiSpace.FromScreen(pointer.Position - pointerGrabbedAt) * Axes;
        content.AnchoredPosition += Overshoot * (movement == EScrollMovement.Elastic ? .65f : 1);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelOwed += notches * WheelStep * (vertical ? -Vector2.UnitY : Vector2.UnitX);
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        LayoutPass.Settle();
        var seconds = Time.UnscaledDeltaTime;
        if (!isDragging) Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (content.AnchoredPosition - lastPosition) / seconds, MathF.Min(1, seconds * 20));

        PlaceThumb();
        if (content.AnchoredPosition == lastPosition) return;
        lastPosition = content.AnchoredPosition;
        onScrolled.Invoke(Normalized);
    }

    // Content smaller than the view rests at its top left.
    private Vector2 OffsetFor(Vector2 normalized) =>
        new(MathF.Max(0, Excess.X) * normalized.X, Excess.Y > 0 ? Excess.Y * normalized.Y : Excess.Y);

    private void Coast(float seconds)
    {
        var ease = 1 - MathF.Exp(-Spring * seconds);
        var wheel = wheelOwed.Length() < 1 ? wheelOwed : wheelOwed * ease;
        wheelOwed -= wheel;
        content.AnchoredPosition += Velocity * seconds + wheel;

        var overshoot = Overshoot;
        var stopsDead = movement == EScrollMovement.Clamped || wheel != Vector2.Zero || overshoot.Length() < .5f;
        if (overshoot.Length() > .01f) content.AnchoredPosition += overshoot * (stopsDead ? 1 : ease);
        Velocity *= MathF.Exp(-(overshoot.Length() > .01f ? Spring * 2 : Friction) * seconds);
        if (Velocity.Length() < RestSpeed) Velocity = Vector2.Zero;
    }

    private void PlaceThumb()
    {
        if (thumb == null) return;

        // A hidden list keeps the size it last had, but there is nothing in it to scroll.
        thumb.SetActive(content.ActiveSelf && Excess.Y > 1);
        if (!thumb.ActiveSelf) return;
        var share = MathF.Max(.08f, Viewport.Size.Y / content.Size.Y);
        var bottom = Math.Clamp(Normalized.Y, 0, 1) * (1 - share);
        thumb.AnchorMin = thumb.AnchorMin with { Y = bottom };
        thumb.AnchorMax = thumb.AnchorMax with { Y = bottom + share };
    }
}
