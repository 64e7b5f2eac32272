namespace Duvo.Game.Presentation.Overlays;

/// <summary>A HUD widget that follows a point of the world, or goes where a positioner puts it.</summary>
public sealed class HudOverlayElement : Component
{
    private IHintPromptPositioner? positioner;
    private Func<Vector3>? getPosition;
    private float offset;
    private Action<HudOverlayElement>? onDestroy;

    private RectNode Rect => (RectNode)Node;

    /// <summary>What places it, when a positioner does.</summary>
    public IHintPromptPositioner? Positioner => positioner;

    /// <summary>The point of the world that it follows, when it follows one.</summary>
    public Vector3? FollowedPoint => getPosition?.Invoke();

    /// <summary>Follows a world point, <paramref name="offset"/> world units further down the screen.</summary>
    public void Init(float offset, Func<Vector3> getPosition, Action<HudOverlayElement> onDestroy) =>
        (this.offset, this.getPosition, this.onDestroy) = (offset, getPosition, onDestroy);

    public void Init(IHintPromptPositioner positioner, Action<HudOverlayElement> onDestroy)
    {
        (this.positioner, this.onDestroy) = (positioner, onDestroy);
        positioner.Position(Rect);
    }

    protected override void LateUpdate()
    {
        if (positioner is not null)
        {
            positioner.Position(Rect);
        }
        else if (getPosition is not null)
        {
            Rect.PinToWorld(getPosition(), offset);
        }
    }

    protected override void OnDestroy()
    {
        positioner = null;
        onDestroy?.Invoke(this);
    }
}
