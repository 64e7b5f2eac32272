using static Duvo.Content.Kits.Figures.EJoint;

namespace Duvo.Content.Kits.Figures;

/// <summary>
/// Clips that fit every <see cref="Rig"/>. Each call makes a new clip, so add events and replace tracks freely.
/// An action is named after the trigger that plays it, and lands at <see cref="Posing.ImpactTime"/>.
/// </summary>
public static class Moves
{
    private const float Fade = .09f;

    /// <summary>The most that a dying figure's colours give way to white.</summary>
    private const float DeathPallor = .5f;

    /// <summary>
    /// A figure's machine, with the triggers Idle, Run, Fly, Land and Death. Only death or another order cuts an action short,
    /// because the rules wait for its impact; a reaction waits until the figure is idle.
    /// </summary>
    public static StateMachine Machine(
        AnimationClip[] actions, AnimationClip[]? reactions = null, AnimationClip? death = null, AnimationClip? idle = null,
        AnimationClip? run = null)
    {
        reactions ??= [];
        var machine = Machines.New("Figure").State("Idle", idle ?? Idle()).State("Run", run ?? Run())
            .State("Fly", Fly()).State("Land", Land()).State("Death", death ?? Death());
        foreach (var clip in actions.Concat(reactions))
        {
            machine.State(clip.Name, clip);
        }

        string[] gaits = ["Idle", "Run", "Fly", "Land"];
        string[] orders = [.. gaits[1..], .. actions.Select(clip => clip.Name)];
        foreach (var from in gaits.Concat(actions.Concat(reactions).Select(clip => clip.Name)))
        {
            machine.On("Death", from, "Death", Fade);
            foreach (var to in gaits.Contains(from) ? orders.Prepend("Idle") : orders)
            {
                machine.On(to, from, to, Fade);
            }

            if (machine.Named(from).Clip is { Loops: false })
            {
                machine.Then(from, "Idle", Fade);
            }
        }

        return reactions.Aggregate(machine, (all, clip) => all.On(clip.Name, "Idle", clip.Name, .04f));
    }

    public static AnimationClip Idle() => Clips.Loop("Idle", 1.9f).Bounce(0, .022f)
        .Sway(Torso, new(1.5f, 0, 0)).Sway(Head, new(2, 0, 1.5f), lag: .12f).Sway(Hat, new(2.5f, 0, 2), lag: .25f)
        .SwayPair(RightArm, new(-2, 0, 4), lag: .1f).Sway(RightHand, new(3, 0, -3), lag: .2f)
        .Sway(Tail, new(3, 9, 0), lag: .3f).SwayPair(RightWing, new(0, 14, 6));

    public static AnimationClip Run() => Clips.Loop("Run", .42f).Facing((0, Posing.TrueTurn)).Bounce(.11f, .05f, times: 2)
        .SwayPair(RightLeg, new(42, 0, 0), alternate: true).SwayPair(RightHindLeg, new(-42, 0, 0), alternate: true)
        .SwayPair(RightArm, new(-26, 0, 0), new(0, 0, 8), alternate: true).SwayPair(RightWing, new(0, 25, 20))
        .Sway(Torso, new(0, -8, 3), new(10, 0, 0)).Sway(Head, new(0, 6, 0), new(-7, 0, 0)).Sway(Hat, new(0, 0, 5), new(-6, 0, 0), .2f)
        .Sway(Tail, new(8, 12, 0), new(24, 0, 0), .2f);

    public static AnimationClip Fly() => Clips.Loop("Fly", .5f).Facing((0, Posing.TrueTurn))
        .Sway(Body, new(3, 0, 0), new(20, 0, 0)).Sway(Head, default, new(-16, 0, 0)).Sway(Tail, new(10, 8, 0), new(32, 0, 0))
        .SwayPair(RightLeg, new(8, 0, 0), new(28, 0, 0), alternate: true).SwayPair(RightHindLeg, new(8, 0, 0), new(45, 0, 0))
        .SwayPair(RightArm, new(0, 0, 8), new(15, 0, 32)).SwayPair(RightWing, new(0, 25, 35));

    public static AnimationClip Land() => Clips.Once("Land", .7f)
        .Stretch(nameof(Body), (0, Vector3.One), (.4f, Posing.Squashed(-.08f)), (.5f, Posing.Squashed(.16f)), (.7f, Vector3.One))
        .StrikePair(RightArm, new(0, 0, 45), new(0, 0, 35)).StrikePair(RightWing, new(0, 0, 40), new(0, 0, 30));

    /// <summary>A one-handed cut.</summary>
    public static AnimationClip Swing(string trigger) => Clips.Once(trigger, .7f).Lunge(new(0, .04f, -.12f), new(0, 0, .38f))
        .Strike(Torso, new(-10, 35, 0), new(16, -32, 0)).Strike(Head, new(6, -24, 0), new(-10, 22, 0))
        .Strike(RightArm, new(-105, 10, 20), new(-22, -22, 0)).Strike(RightHand, new(45, 0, 0), new(100, 0, 12))
        .Strike(LeftArm, new(-25, 0, 0), new(30, 0, -15)).Strike(LeftLeg, new(-12, 0, 0), new(24, 0, 0))
        .Strike(RightLeg, new(10, 0, 0), new(-26, 0, 0)).Strike(Tail, new(0, -15, 0), new(30, 15, 0))
        .Strike(Hat, new(6, 0, 0), new(-9, 0, 0));

    /// <summary>A leap, and both fists or a hammer brought down.</summary>
    public static AnimationClip Smash(string trigger) => Clips.Once(trigger, .85f).Lunge(new(0, .45f, 0), new(0, 0, .35f), squash: .15f)
        .Strike(Torso, new(-20, 0, 0), new(26, 0, 0)).Strike(Head, new(10, 0, 0), new(-18, 0, 0))
        .StrikePair(RightArm, new(-135, 0, 0), new(-40, -25, 0)).Strike(RightHand, new(70, 0, 0), new(105, 0, 10))
        .StrikePair(RightLeg, new(25, 0, 0), new(0, 0, 10)).Strike(Tail, new(-5, 0, 0), new(40, 0, 0))
        .Strike(Hat, new(8, 0, 0), new(-10, 0, 0));

    /// <summary>Both fists raised slowly and brought down, feet planted.</summary>
    public static AnimationClip Pound(string trigger) => Clips.Once(trigger, .95f).Lunge(new(0, .08f, -.1f), new(0, 0, .3f), squash: .16f)
        .Strike(Torso, new(-22, 0, 0), new(30, 0, 0)).Strike(Head, new(12, 0, 0), new(-24, 0, 0))
        .StrikePair(RightArm, new(-165, 0, 0), new(-75, -22, 0));

    /// <summary>Rises, and dives in tail first.</summary>
    public static AnimationClip Sting(string trigger) => Clips.Once(trigger, .65f).Lunge(new(0, .3f, -.2f), new(0, .05f, .5f))
        .Strike(Torso, new(20, 0, 0), new(-50, 0, 0)).Strike(Head, new(-14, 0, 0), new(38, 0, 0)).Strike(Tail, new(20, 0, 0), new(-65, 0, 0))
        .StrikePair(RightArm, new(-30, 0, 20), new(0, 0, 50))
        .Sway(RightWing, new(0, 12, 22), times: 6).Sway(LeftWing, new(0, -12, -22), times: 6);

    /// <summary>Spins right round, tail and club held out.</summary>
    public static AnimationClip Whirl(string trigger) => Clips.Once(trigger, .7f).Lunge(new(0, .05f, -.1f), new(0, .12f, .42f))
        .Turn(nameof(Torso), (0, default), (.2f, new(0, 45, 0), Ease.Out), (.5f, new(0, -360, 0), Ease.Out))
        .StrikePair(RightArm, new(0, 0, 20), new(0, 0, 45)).Strike(RightHand, default, new(0, 0, -95))
        .Strike(Tail, default, new(-30, 0, 25));

    /// <summary>Levels a wand or a spear, or throws what the hand holds.</summary>
    public static AnimationClip Shoot(string trigger) => Clips.Once(trigger, .7f).Lunge(new(0, 0, -.1f), new(0, 0, .12f), squash: .05f)
        .Strike(Torso, new(-9, 26, 0), new(9, -24, 0)).Strike(Head, new(5, -20, 0), new(-6, 20, 0))
        .Strike(RightArm, new(-55, 20, 15), new(-48, -12, 0)).Strike(RightHand, new(25, 0, 0), new(95, 0, 0))
        .Strike(LeftArm, new(-30, 0, 0), new(22, 0, -18)).Strike(Tail, new(0, -12, 0), new(20, 12, 0))
        .Strike(Hat, new(5, 0, 0), new(-8, 0, 0));

    /// <summary>Levels a gun that is carried upright, and rocks back from the shot.</summary>
    public static AnimationClip Fire(string trigger) => Clips.Once(trigger, .7f).Lunge(new(0, 0, .04f), new(0, 0, -.16f), squash: .05f)
        .Strike(Torso, new(5, -18, 0), new(-12, -14, 0)).Strike(Head, new(0, 16, 6), new(-4, 12, 0))
        .Strike(RightArm, new(-35, 0, 0), new(-42, 0, 0)).Strike(RightHand, new(100, 16, 20), new(108, 14, 20))
        .Strike(Tail, new(0, 0, 0), new(-18, 0, 0)).Strike(Hat, new(0, 0, 0), new(12, 0, 0));

    /// <summary>Crouches, then springs up with both arms raised.</summary>
    public static AnimationClip Cast(string trigger) => Clips.Once(trigger, .85f).Lunge(default, new(0, .24f, 0), squash: -.11f)
        .Facing((0, FigurePosture.UsualTurn))
        .Strike(Torso, new(14, 0, 0), new(-10, 0, 0)).Strike(Head, new(12, 0, 0), new(-12, 0, 0))
        .StrikePair(RightArm, new(-15, -30, -8), new(-35, 0, 62)).Strike(RightHand, new(20, 0, 0), new(25, 0, -55))
        .StrikePair(RightLeg, default, new(14, 0, 6)).StrikePair(RightWing, new(0, 30, -15), new(0, -15, 40))
        .Strike(Tail, default, new(32, 0, 0)).Strike(Hat, new(6, 0, 0), new(-8, 0, 0));

    public static AnimationClip Hurt(string trigger) => Clips.Once(trigger, .38f)
        .Move(nameof(Body), (0, default), (.06f, new(0, 0, -.14f), Ease.Out), (.38f, default))
        .Stretch(nameof(Body), (0, Vector3.One), (.06f, Posing.Squashed(.13f)), (.38f, Vector3.One, Ease.OutBack))
        .Turn(nameof(Torso), (0, default), (.07f, new(-20, 0, 5), Ease.Out), (.38f, default))
        .StrikePair(RightArm, new(-20, 0, 30), new(-15, 0, 22)).Strike(Hat, new(12, 0, 0), new(8, 0, 0))
        .Flash((.07f, Color.White.WithAlpha(.85f)), (.12f, Color.Hex(0xFF3A50, .5f)), (.34f, Color.Hex(0xFF3A50, 0)));

    /// <summary>Two hops with a fist in the air.</summary>
    public static AnimationClip Cheer(string trigger) => Clips.Once(trigger, 1.1f).Bounce(.26f, .08f, times: 2)
        .Strike(RightArm, new(-30, 0, 75), new(-35, 0, 85)).Strike(RightHand, new(20, 0, -60), new(25, 0, -70))
        .Sway(LeftArm, new(0, 0, -20)).Sway(Head, new(0, 0, 8)).Sway(Tail, new(10, 25, 0)).SwayPair(RightWing, new(0, 25, 30));

    /// <summary>A glance to each side, to break a long idle.</summary>
    public static AnimationClip LookAround(string trigger) => Clips.Once(trigger, 2.4f).Bounce(0, .02f)
        .Turn(nameof(Head), (0, default), (.4f, new(-4, 34, 4)), (.9f, new(-4, 32, 4)),
            (1.4f, new(3, -34, -5)), (1.9f, new(3, -32, -5)), (2.4f, default))
        .Sway(Torso, new(0, 12, 0)).Sway(Tail, new(0, 18, 0));

    /// <summary>
    /// Is knocked onto its back, pales, and shrinks to nothing. It never pales all the way: a hero's death is seen slowed and
    /// close up, where a figure washed out to white is a flat shape in a dark outline.
    /// </summary>
    public static AnimationClip Death() => Clips.Once("Death", 1.1f)
        .Move(nameof(Body), (0, default), (.2f, new(0, .4f, 0), Ease.Out), (.45f, new(0, .18f, .2f), Ease.In))
        .Turn(nameof(Body), (0, default), (.45f, new(-66, 0, 14), Ease.In),
            (.55f, new(-58, 0, 14), Ease.Out), (.65f, new(-66, 0, 14), Ease.In))
        .Scale(nameof(Body), (.8f, 1), (1.1f, .001f, Ease.InBack))
        .StrikePair(RightArm, new(-30, 0, 55), new(0, 0, 45)).StrikePair(RightLeg, new(-35, 0, 0), new(-15, 0, 12))
        .Flash((0, Color.White.WithAlpha(DeathPallor)), (.25f, Color.White.WithAlpha(0)), (.8f, Color.White.WithAlpha(0)),
            (1, Color.White.WithAlpha(DeathPallor)));

    private static AnimationClip Flash(this AnimationClip clip, params Keyframe<Color>[] keys) =>
        clip.Key<FigureRenderer, Color>(FigureModel.ModelNode, nameof(FigureRenderer.flash), keys);
}
