namespace Duvo.Content.Kits.Figures;

/// <summary>Where a figure bends, in the space that it is modelled in. Paired joints are given on the right.</summary>
public sealed record Rig
{
    /// <summary>About 1.8 tiles tall with its headgear, with a head 0.6 wide.</summary>
    public static readonly Rig Hero = new();

    /// <summary>About 1.1 tiles tall, half of it head.</summary>
    public static readonly Rig Minion = new()
    {
        Hips = new(0, .2f, 0),
        Neck = new(0, .5f, 0),
        Hat = new(0, .8f, 0),
        Tail = new(0, .25f, -.12f),
        Shoulder = new(.18f, .44f, 0),
        Hand = new(.32f, .32f, .12f),
        Leg = new(.12f, .22f, 0),
        Wing = new(.12f, .5f, -.14f),
        Muzzle = new(.32f, .5f, .3f),
        Face = new(0, .66f, 0),
        FaceSpan = 1.1f,
        Height = 1.2f,
        Detail = 20,
    };

    public Vector3 Hips { get; init; } = new(0, .48f, 0);
    public Vector3 Neck { get; init; } = new(0, .93f, 0);
    public Vector3 Hat { get; init; } = new(0, 1.4f, 0);
    public Vector3 Tail { get; init; } = new(0, .9f, -.17f);
    public Vector3 Shoulder { get; init; } = new(.27f, .79f, 0);
    public Vector3 Hand { get; init; } = new(.5f, .62f, .22f);
    public Vector3 Leg { get; init; } = new(.11f, .45f, 0);
    public Vector3 HindLeg { get; init; }
    public Vector3 Wing { get; init; } = new(.12f, .8f, -.18f);

    /// <summary>Where projectiles leave from.</summary>
    public Vector3 Muzzle { get; init; } = new(.55f, 1.3f, .25f);

    public EJoint MuzzleJoint { get; init; } = EJoint.RightHand;

    /// <summary>The middle of a portrait.</summary>
    public Vector3 Face { get; init; } = new(0, 1.27f, 0);

    /// <summary>How much of the figure a portrait shows from top to bottom.</summary>
    public float FaceSpan { get; init; } = 1.18f;

    /// <summary>The top of the headgear, where the life bar goes.</summary>
    public float Height { get; init; } = 1.9f;

    /// <summary>The sides of a large round part in close-up. On the board it has half as many.</summary>
    public int Detail { get; init; } = 24;

    /// <summary>Every joint's parent comes before it.</summary>
    public static EJoint? ParentOf(EJoint joint) => joint switch
    {
        EJoint.Body => null,
        EJoint.Torso or (>= EJoint.RightLeg and <= EJoint.LeftHindLeg) => EJoint.Body,
        EJoint.Hat => EJoint.Head,
        EJoint.RightHand => EJoint.RightArm,
        EJoint.LeftHand => EJoint.LeftArm,
        _ => EJoint.Torso,
    };

    /// <summary>The same joint on the other side, or itself if it has no twin.</summary>
    public static EJoint Opposite(EJoint joint) =>
        joint < EJoint.RightArm ? joint : EJoint.RightArm + (byte)((joint - EJoint.RightArm) ^ 1);

    public Vector3 PivotOf(EJoint joint) => joint switch
    {
        EJoint.Body => Vector3.Zero,
        EJoint.Torso => Hips,
        EJoint.Head => Neck,
        EJoint.Hat => Hat,
        EJoint.Tail => Tail,
        EJoint.RightArm => Shoulder,
        EJoint.RightHand => Hand,
        EJoint.RightLeg => Leg,
        EJoint.RightHindLeg => HindLeg,
        EJoint.RightWing => Wing,
        _ => PivotOf(Opposite(joint)) * new Vector3(-1, 1, 1),
    };
}
