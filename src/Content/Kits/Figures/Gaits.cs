/*
 * Builds alternative clips by chaining tracks onto a new loop or one-shot clip, so each call
 * returns one that the caller may change. They are meant for the idle, run and death arguments of
 * Moves.Machine, which uses its own clips where none is given. The idles and runs are loops made
 * of sways, with lag making the outer parts trail. The deaths play once over 1.1 seconds: Slump
 * lets single joints go limp, and the Body track ends at almost no size, through Vanish or, in
 * Melt, through its own Stretch.
 */
using static Duvo.Content.Kits.Figures.EJoint;

namespace Duvo.Content.Kits.Figures;

/// <summary>Other ways to stand, to get about and to fall than those of <see cref="Moves"/>.</summary>
public static class Gaits
{
    /// <summary>The slow breath of something heavy.</summary>
    public static AnimationClip Heave() => Clips.Loop("Idle", 3).Bounce(0, .025f)
        .Sway(Torso, new(3, 0, 0)).Sway(Head, new(2, 7, 0), lag: .2f).SwayPair(RightArm, new(-4, 0, 4), lag: .15f);

    /// <summary>Stamps from foot to foot, weapon shaking.</summary>
    public static AnimationClip Fume() => Clips.Loop("Idle", .7f).Bounce(.035f, .04f, times: 2)
        .Sway(Torso, new(0, 0, 5)).Sway(Head, new(0, 0, -4), lag: .1f).Sway(Hat, new(0, 0, 7), lag: .25f)
        .SwayPair(RightLeg, new(12, 0, 0), alternate: true).Sway(RightHand, new(10, 0, 0)).Sway(LeftArm, new(-14, 0, 0));

    /// <summary>Rocks from side to side, top last.</summary>
    public static AnimationClip Wobble() => Clips.Loop("Idle", 2.1f).Bounce(0, .025f, times: 2)
        .Sway(Torso, new(0, 0, 4)).Sway(Head, new(0, 0, 7), lag: .12f).Sway(Hat, new(0, 0, 4), lag: .25f)
        .SwayPair(RightArm, new(0, 0, 8), lag: .2f, alternate: true).Sway(Tail, new(8, 10, 0), lag: .3f);

    /// <summary>For a figure that is modelled off the ground. It leans into its flight by some degrees.</summary>
    public static AnimationClip Hover(string name, float seconds, float lean = 0) => Clips.Loop(name, seconds).Bounce(.11f, .015f)
        .Sway(Torso, new(3, 0, 0), new(lean, 0, 0), .2f).Sway(Head, new(3, 0, 3), new(-lean / 2, 0, 0), .3f)
        .SwayPair(RightLeg, new(9, 0, 0), new(10 + lean, 0, 0), .25f).SwayPair(RightArm, new(0, 0, 9), lag: .2f)
        .Sway(Tail, new(8, 6, 0), lag: .3f).Sway(Hat, new(4, 0, 3), lag: .4f)
        .Sway(RightWing, new(0, 12, 20), times: 7).Sway(LeftWing, new(0, -12, -20), times: 7);

    /// <summary>
    /// The legs alternate once per loop and the bounce runs twice, so each footfall gets its own
    /// bounce, every .33 seconds. If you change one count, change the other. The arms have the
    /// opposite sign to the legs, so each swings against the leg on its side.
    /// </summary>
    public static AnimationClip Stomp() => Clips.Loop("Run", .66f).Facing((0, Posing.TrueTurn)).Bounce(.08f, .07f, times: 2)
        .Sway(Body, new(0, 0, 8)).SwayPair(RightLeg, new(32, 0, 0), alternate: true)
        .SwayPair(RightArm, new(-30, 0, 0), alternate: true).Sway(Torso, new(0, -13, 0), new(9, 0, 0));

    /// <summary>
    /// The roll is on Body, not Torso, so that the legs tip over with the rest. The head rolls the
    /// other way, which takes back part of the 13 degrees.
    /// </summary>
    public static AnimationClip Waddle() => Clips.Loop("Run", .38f).Facing((0, Posing.TrueTurn)).Bounce(.07f, .05f, times: 2)
        .Sway(Body, new(0, 0, 13)).SwayPair(RightLeg, new(38, 0, 0), alternate: true).Sway(Head, new(0, 0, -9), lag: .15f)
        .SwayPair(RightArm, new(0, 0, 18), new(0, 0, 25), alternate: true).Sway(Tail, new(14, 20, 0), lag: .2f);

    /// <summary>For whatever has no legs.</summary>
    public static AnimationClip Hop() => Clips.Loop("Run", .4f).Facing((0, Posing.TrueTurn)).Bounce(.26f, .13f)
        .Sway(Torso, new(-6, 0, 0), new(8, 0, 0)).Sway(Hat, new(9, 0, 0), lag: .25f).SwayPair(RightArm, new(0, 0, 24), lag: .15f);

    /// <summary>Shudders, and drops into a heap.</summary>
    public static AnimationClip Crumble() => Clips.Once("Death", 1.1f)
        .Turn(nameof(Body), (0, default), (.08f, new(0, 0, 7)), (.16f, new(0, 0, -7)), (.24f, new(0, 0, 6)), (.32f, default))
        .Move(nameof(Body), (.3f, default), (.5f, new(0, -.24f, 0), Ease.In))
        .Slump(Torso, new(28, 0, 10)).Slump(Head, new(20, 30, 55)).Slump(RightArm, new(-20, 0, 55)).Slump(LeftArm, new(-40, 0, -50))
        .Slump(RightLeg, new(-80, 30, 0)).Slump(LeftLeg, new(-80, -30, 0)).Vanish();

    /// <summary>Sags into a puddle.</summary>
    public static AnimationClip Melt() => Clips.Once("Death", 1.1f)
        .Stretch(nameof(Body), (0, Vector3.One), (.15f, Posing.Squashed(-.15f)), (.8f, Posing.Squashed(.8f)), (1.1f, new(.001f), Ease.In))
        .Slump(Head, new(-15, 0, 25)).Slump(Hat, new(0, 0, 40)).Slump(RightArm, new(0, 0, -50)).Slump(LeftArm, new(0, 0, 50));

    /// <summary>Spins down out of the air.</summary>
    public static AnimationClip Spiral() => Clips.Once("Death", 1.1f)
        .Turn(nameof(Body), (0, default), (.8f, new(0, 720, 0), Ease.Out))
        .Move(nameof(Body), (0, default), (.2f, new(0, .25f, 0), Ease.Out), (.7f, new(0, -.2f, 0), Ease.In))
        .Slump(Torso, new(-35, 0, 25)).Slump(Head, new(0, 0, 25)).Slump(RightWing, new(0, 0, -60)).Slump(LeftWing, new(0, 0, 60)).Vanish();

    /// <summary>
    /// The joint leaves its rest pose at .25 seconds, overshoots the angles and settles on them by
    /// .55, with no key to bring it back. It turns one joint and mirrors nothing, so callers give
    /// the left side its own signs, as Crumble does with 30 and -30 for the legs.
    /// </summary>
    private static AnimationClip Slump(this AnimationClip clip, EJoint joint, Vector3 angles) =>
        clip.Turn(joint.ToString(), (.25f, default), (.55f, angles, Ease.OutBack));

    /// <summary>
    /// Body carries every other joint, so scaling it shrinks the whole figure. The last key is at
    /// 1.1 seconds, so the clip must last that long. InBack makes the figure swell slightly before
    /// it shrinks.
    /// </summary>
    private static AnimationClip Vanish(this AnimationClip clip) => clip.Scale(nameof(Body), (.8f, 1), (1.1f, .001f, Ease.InBack));
}
