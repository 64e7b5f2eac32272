namespace Duvo.Engine.Rendering;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can take. Of the enabled ones the highest priority is live, and of equals the one
/// enabled last. It looks the way its node does, from the node itself or from a distance behind the node it follows.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int priority;
    public float fieldOfView = 26.6f;
    public Node? follow;

    /// <summary>How far the camera stays from what it follows: the zoom.</summary>
    public float distance = 35;

    /// <summary>Added to the position of what it follows.</summary>
    public Vector3 offset;

    /// <summary>Seconds that the brain takes to move to this shot. Zero cuts.</summary>
    public float blendTime = .6f;

    public CameraPose Pose =>
        new(follow.IsAlive() ? follow.Position + offset - Node.Forward * distance : Node.Position, Node.Rotation, fieldOfView);

    protected override void OnEnable() => Stage.Current.VirtualCameras.Add(this);

    protected override void OnDisable() => Stage.Current.VirtualCameras.Remove(this);
}
