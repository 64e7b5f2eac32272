namespace Duvo.Engine.Rendering;

/// <summary>
/// Keeps a figure's face in view from a high camera: leans it back, and turns it only part of the way to either side.
/// Sits on a node between the one that the game turns and the joints, so the rules never see the cheat.
/// </summary>
public sealed class FigurePosture : Component
{
    public const float UsualTurn = 60;

    /// <summary>From this pitch down, the camera sees faces unaided.</summary>
    private const float LowCamera = 28;

    /// <summary>Degrees that a figure facing left or right is turned back toward the camera.</summary>
    public float turn = UsualTurn;

    protected override void LateUpdate()
    {
        var look = Camera.Main?.Node.Forward ?? Vector3.UnitZ;
        var lean = MathF.Asin(Math.Clamp(-look.Y, -1, 1)) - float.DegreesToRadians(LowCamera);
        if (lean <= 0 || Node.Parent is not { } parent)
        {
            Node.LocalRotation = Quaternion.Identity;
            return;
        }

        var towardCamera = MathF.Atan2(-look.X, -look.Z);
        var facing = MathF.Atan2(parent.Forward.X, parent.Forward.Z);
        var cheat = -float.DegreesToRadians(turn) * MathF.Sin(facing - towardCamera) * MathF.Min(1, lean * 4);
        var right = new Vector3(-MathF.Cos(towardCamera), 0, MathF.Sin(towardCamera));
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, cheat) * parent.Rotation;
        Node.Rotation = Quaternion.CreateFromAxisAngle(right, lean) * turned;
    }
}
