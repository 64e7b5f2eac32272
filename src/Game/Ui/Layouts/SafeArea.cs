namespace Duvo.Game.Ui.Layouts;

/// <summary>A panel, directly under a root canvas, that keeps clear of whatever covers the screen's edges.</summary>
public sealed class SafeArea : Component
{
    public bool ignoreLeftOffset, ignoreRightOffset, ignoreTopOffset, ignoreBottomOffset;

    /// <summary>The upper right offsets are negative, as a rectangle counts them.</summary>
    public void SetSafeArea(Vector2 safeAreaOffsetMin, Vector2 safeAreaOffsetMax) => ((RectNode)Node).Stretch(new(
        ignoreLeftOffset ? 0 : safeAreaOffsetMin.X,
        ignoreTopOffset ? 0 : -safeAreaOffsetMax.Y,
        ignoreRightOffset ? 0 : -safeAreaOffsetMax.X,
        ignoreBottomOffset ? 0 : safeAreaOffsetMin.Y));
}
