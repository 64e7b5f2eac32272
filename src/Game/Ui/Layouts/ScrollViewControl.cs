namespace Duvo.Game.Ui.Layouts;

/// <summary>Scrolls the view beside it until an item lies in the middle.</summary>
public sealed class ScrollViewControl : Component
{
    public float lerpDuration = .5f;

    /// <summary>The visible area, if that is not the whole scroll view.</summary>
    public RectNode? maskTransform;

    private TaskHandle? centring;

    private ScrollView View => Node.Require<ScrollView>();

    public static Vector3 GetWidgetWorldPoint(RectNode target) => target.TransformPoint(new(target.Rect.Center, 0));

    public static Vector3 GetWorldPointInWidget(RectNode target, Vector3 worldPoint) => target.InverseTransformPoint(worldPoint);

    public void CenterOnItem(RectNode item, bool useLerp) => centring = StartTask(Center(item, useLerp));

    public void CancelTask() => centring?.Stop();

    /// <summary>The normalised position at which the target is centred, or as near as the list's ends allow.</summary>
    public Vector2 ComputeScrollPosition(RectNode target)
    {
        var (view, position) = (View, View.NormalizedPosition);
        var away = Local(maskTransform ?? view.Viewport) - Local(target);
        var excess = view.content.Size - view.Viewport.Size;
        if (view.horizontal && excess.X > 0) position.X -= away.X / excess.X;
        if (view.vertical && excess.Y > 0) position.Y -= away.Y / excess.Y;
        return view.movement == EScrollMovement.Unrestricted ? position : Vector2.Clamp(position, Vector2.Zero, Vector2.One);

        Vector3 Local(RectNode node) => GetWorldPointInWidget(view.Viewport, GetWidgetWorldPoint(node));
    }

    private IEnumerator Center(RectNode item, bool useLerp)
    {
        // Whatever asked for this is often still filling the list.
        for (var frame = 0; frame < 3; frame++) yield return Wait.EndOfFrame;
        if (!item.IsAlive()) yield break;

        var (start, target) = (View.NormalizedPosition, ComputeScrollPosition(item));
        for (var elapsed = Time.DeltaTime; useLerp && elapsed < lerpDuration; elapsed += Time.DeltaTime)
        {
            View.NormalizedPosition = Vector2.Lerp(start, target, elapsed / lerpDuration);
            yield return null;
        }
        View.NormalizedPosition = target;
    }
}
