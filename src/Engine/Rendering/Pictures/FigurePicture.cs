namespace Duvo.Engine.Rendering;

/// <summary>A 3D template photographed on a clear background, once, when it is first shown: portraits, chests.</summary>
public sealed class FigurePicture : Picture
{
    public Node Template { get; init; } = null!;

    /// <summary>The point of the template that lies in the middle of the picture.</summary>
    public Vector3 Focus { get; init; }

    /// <summary>How much of the template the picture spans from top to bottom, in world units.</summary>
    public float Span { get; init; } = 1;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 8;

    /// <summary>Degrees that the subject, which faces +z, is turned toward the picture's right.</summary>
    public float Turn { get; init; } = 14;

    public CameraView View
    {
        get
        {
            const float FieldOfView = 26;
            var rotation = Rotations.Euler(Pitch, 180 + Turn, 0);
            var distance = Span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            var eye = Focus - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
            return new CameraView(new CameraPose(eye, rotation, FieldOfView), Size, distance / 10, distance * 4);
        }
    }
}
