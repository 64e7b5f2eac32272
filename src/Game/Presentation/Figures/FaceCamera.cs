namespace Duvo.Game.Presentation.Figures;

/// <summary>Turns a small model's front to the camera and leans it back, so that it reads from above like an icon.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>From 0, upright, to 1, square on to the camera.</summary>
    public float lean = 0.35f;

    protected override void LateUpdate()
    {
        if (Camera.Main?.Node.Forward is { } look)
        {
            Node.Forward = -look with { Y = -look.Y * lean };
        }
    }
}
