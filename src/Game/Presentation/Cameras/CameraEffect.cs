namespace Duvo.Game.Presentation.Cameras;

/// <summary>While enabled on the main camera, shows its picture as a negative.</summary>
public sealed class CameraEffect : Component
{
    protected override void LateUpdate()
    {
        var camera = Node.Require<Camera>();
        camera.inverted = camera == Camera.Main;
    }

    protected override void OnDisable() => Node.Get<Camera>()?.inverted = false;
}
