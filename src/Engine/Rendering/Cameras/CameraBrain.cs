namespace Duvo.Engine.Rendering;

/// <summary>Moves the camera on its node to the live <see cref="VirtualCamera"/>, blending from one shot to the next.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>How far the camera trembles, in world units. Clips key it to make a shake.</summary>
    public float shake;

    /// <summary>On a screen narrower than this (width over height), the lens widens so that the sides stay in view.</summary>
    public const float NarrowestAspect = 9f / 16;

    private Camera camera = null!;
    private CameraPose pose;
    private CameraPose blendFrom;
    private float blendLeft;
    private bool cuts;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendLeft > 0;

    /// <summary>Goes to the shot that is live next at once, without a blend, or ends the blend under way; asked for once.</summary>
    public void Cut() => cuts = true;

    internal void Take(VirtualCamera shot)
    {
        if (shot != Live)
        {
            blendFrom = pose;
            blendLeft = Live is null || cuts ? 0 : shot.blendTime;
            Live = shot;
        }
        else if (cuts)
        {
            blendLeft = 0;
        }

        cuts = false;

        blendLeft -= Time.DeltaTime;
        var t = IsBlending ? 1 - blendLeft / shot.blendTime : 1;
        pose = IsBlending ? CameraPose.Lerp(blendFrom, shot.Pose, Ease.InOut.Apply(t)) : shot.Pose;
        Node.Rotation = pose.Rotation;
        var tremble = Tremble(Time.Now) * shake;
        Node.Position = pose.Position + Vector3.Transform(new Vector3(tremble, 0), pose.Rotation);
        camera.tremble = tremble;
        camera.fieldOfView = Widened(pose.FieldOfView);
    }

    /// <summary>The vertical angle that shows as much sideways on this display as the given angle shows at the narrowest aspect.</summary>
    public static float Widened(float fieldOfView)
    {
        var aspect = Display.Aspect;
        if (aspect >= NarrowestAspect || aspect <= 0) return fieldOfView;
        var half = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * NarrowestAspect / aspect;
        return float.RadiansToDegrees(2 * MathF.Atan(half));
    }

    protected override void OnCreate() => camera = Node.Require<Camera>();

    protected override void OnEnable() => Stage.Current.Brains.Add(this);

    protected override void OnDisable() => Stage.Current.Brains.Remove(this);

    private static Vector2 Tremble(float time) => new(MathF.Sin(time * 71), MathF.Sin(time * 93 + 1));
}
