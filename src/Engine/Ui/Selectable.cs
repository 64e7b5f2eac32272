namespace Duvo.Engine.Ui;

/// <summary>
/// A control that can be pressed. Its face sinks under the pointer, springs back, and greys while it is not interactable.
/// </summary>
public class Selectable : Component, IPressHandler
{
    /// <summary>What moves and greys. Keep it below the control's own node, whose rectangle must hold still to take the release.</summary>
    public CanvasGroup? face;

    /// <summary>How a control that cannot be used now is drawn; a piece of a screen that is on show but not to be had greys the same way.</summary>
    public const float GreyedSaturation = .1f, GreyedBrightness = .8f;

    public float pressedScale = .93f;
    public bool greysWhenDisabled = true;

    private float depth, speed;

    [field: Stored]
    public bool Interactable
    {
        get;
        set
        {
            // Whatever keeps a list of the controls that take clicks looks again.
            if (field != value) Node?.MarkTreeChanged();
            field = value;
            if (IsActiveAndEnabled) RefreshState();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether both the control and every group above it allow interaction.</summary>
    public virtual bool IsInteractable()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        }
        return Interactable;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable();

        // Most of the way at once, so that the briefest click shows.
        if (IsPressed) depth = MathF.Max(depth, .7f);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => RefreshState();

    protected override void OnDisable()
    {
        (IsPressed, depth, speed) = (false, 0, 0);
        if (face.IsAlive()) face.Node.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (face == null || (!IsPressed && depth == 0)) return;
        var seconds = MathF.Min(Time.UnscaledDeltaTime, 1 / 40f);
        speed += (((IsPressed ? 1 : 0) - depth) * 900 - speed * 24) * seconds;
        depth += speed * seconds;
        if (!IsPressed && MathF.Abs(depth) < .01f && MathF.Abs(speed) < .2f) (depth, speed) = (0, 0);
        face.Node.LocalScale = new(new Vector2(float.Lerp(1, pressedScale, depth)), 1);
    }

    /// <summary>Brings the look in line with whether the control is interactable.</summary>
    protected virtual void RefreshState()
    {
        if (face != null && greysWhenDisabled) (face.Saturation, face.Brightness) = Interactable ? (1, 1) : (GreyedSaturation, GreyedBrightness);
    }
}
