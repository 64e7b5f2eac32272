namespace Duvo.Game.Match.Staging;

/// <summary>What the rules ask of the battle camera: to look at a unit or a point, to follow a model on its way, and where a point shows.</summary>
public interface IMatchCamera : IBaseGameplayModule
{
    /// <summary>From 0 to 1 from the bottom left of the screen; zero while there is no camera.</summary>
    Vector2 WorldToViewportPoint(Vector3 worldPosition);

    /// <summary>Glides the view to a point. The callback is told whether the glide was cancelled.</summary>
    TaskHandle ScrollTo(Vector3 position, bool instant = false, Action<bool>? onComplete = null);

    TaskHandle ScrollTo(EntityId entityId, bool instant = false, Action<bool>? onComplete = null);

    void ResetZoom();

    /// <summary>Keeps the view on a node that moves, until the follow that it returns is disposed.</summary>
    IDisposable Follow(Node target);
}
