namespace Duvo.Game.Presentation.Overlays;

/// <summary>Holds HUD widgets over points of the board.</summary>
internal static class ScreenPinning
{
    /// <summary>Puts the widget's pivot on a point of the screen, given from 0 to 1 from the bottom left.</summary>
    public static void PinToViewport(this RectNode widget, Vector2 point)
    {
        widget.AnchorMin = point;
        widget.AnchorMax = point;
        widget.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Pins the widget over a world point, moved down the screen by that many world units.</summary>
    public static void PinToWorld(this RectNode widget, Vector3 point, float screenDownOffset)
    {
        var camera = Battle.Camera;
        widget.PinToViewport(camera.WorldToViewportPoint(point + camera.ProjectOnPlane() * screenDownOffset));
    }
}
