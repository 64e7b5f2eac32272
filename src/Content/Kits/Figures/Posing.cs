namespace Duvo.Content.Kits.Figures;

/// <summary>
/// Keys joints in a few words. Positive pitch bows a head and swings a hanging limb back; positive yaw turns to the figure's
/// right; positive roll lifts a right limb outward.
/// </summary>
public static class Posing
{
    /// <summary>When in an action the blow lands or the shot leaves, as a share of its length.</summary>
    public const float ImpactShare = .45f;

    /// <summary>What is left of a figure's turn toward the camera while it must be seen to aim or to run somewhere.</summary>
    public const float TrueTurn = 16;

    private const float WindUpShare = .32f;
    private const float RecoveryShare = .66f;

    public static float ImpactTime(this AnimationClip action) => action.Length * ImpactShare;

    /// <summary>Swings a joint to one side of a middle pose and then the other. The lag is a share of a swing.</summary>
    public static AnimationClip Sway(
        this AnimationClip clip, EJoint joint, Vector3 swing, Vector3 middle = default, float lag = 0, int times = 1) =>
        clip.Turn(joint.ToString(), Wave(clip, middle, swing, lag, times));

    /// <summary>Swings a right joint, and the left one as its mirror image, or half a swing behind if they alternate.</summary>
    public static AnimationClip SwayPair(
        this AnimationClip clip, EJoint right, Vector3 swing, Vector3 middle = default, float lag = 0, bool alternate = false) =>
        clip.Sway(right, swing, middle, lag).Sway(Rig.Opposite(right), Mirror(swing), Mirror(middle), alternate ? lag + .5f : lag);

    /// <summary>Lifts the whole figure and sets it down again, squashed at the bottom and stretched at the top.</summary>
    public static AnimationClip Bounce(this AnimationClip clip, float height, float squash, int times = 1) => clip
        .Move(nameof(EJoint.Body), Wave(clip, Vector3.UnitY * height / 2, Vector3.UnitY * height / 2, 0, times))
        .Stretch(nameof(EJoint.Body), Wave(clip, Vector3.One, new Vector3(-.6f, 1, -.6f) * squash, 0, times));

    /// <summary>Turns a joint from rest to a wind-up, snaps it to the blow at the impact, holds it, and lets it go.</summary>
    public static AnimationClip Strike(this AnimationClip clip, EJoint joint, Vector3 windUp, Vector3 blow) =>
        clip.Turn(joint.ToString(), Beats(clip, Vector3.Zero, windUp, blow));

    public static AnimationClip StrikePair(this AnimationClip clip, EJoint right, Vector3 windUp, Vector3 blow) =>
        clip.Strike(right, windUp, blow).Strike(Rig.Opposite(right), Mirror(windUp), Mirror(blow));

    /// <summary>Moves the whole figure on the beats of a strike, and squashes it into the blow.</summary>
    public static AnimationClip Lunge(this AnimationClip clip, Vector3 windUp, Vector3 blow, float squash = .08f) => clip
        .Facing((0, FigurePosture.UsualTurn), (clip.Length * WindUpShare, TrueTurn), (clip.Length * RecoveryShare, TrueTurn),
            (clip.Length, FigurePosture.UsualTurn))
        .Move(nameof(EJoint.Body), Beats(clip, Vector3.Zero, windUp, blow))
        .Stretch(nameof(EJoint.Body), Beats(clip, Vector3.One, Squashed(-squash), Squashed(squash)));

    /// <summary>Keys how far the figure is turned back toward the camera.</summary>
    public static AnimationClip Facing(this AnimationClip clip, params Keyframe<float>[] keys) =>
        clip.Key<FigurePosture>(FigureModel.PostureNode, nameof(FigurePosture.turn), keys);

    public static Vector3 Squashed(float amount) => new(1 + .6f * amount, 1 - amount, 1 + .6f * amount);

    private static Vector3 Mirror(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private static Keyframe<Vector3>[] Beats(AnimationClip clip, Vector3 rest, Vector3 windUp, Vector3 blow) =>
    [
        (0, rest), (clip.Length * WindUpShare, windUp, Ease.Out), (clip.ImpactTime(), blow, Ease.In),
        (clip.Length * RecoveryShare, Vector3.Lerp(blow, rest, .12f), Ease.Linear), (clip.Length, rest),
    ];

    private static Keyframe<Vector3>[] Wave(AnimationClip clip, Vector3 middle, Vector3 swing, float lag, int cycles) =>
    [
        .. Enumerable.Range(0, 12 * cycles + 1).Select(key => new Keyframe<Vector3>(
            clip.Length * key / (12 * cycles), middle + swing * MathF.Sin((key / 12f - lag) * MathF.Tau), Ease.Linear)),
    ];
}
