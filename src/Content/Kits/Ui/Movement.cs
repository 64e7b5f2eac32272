namespace Duvo.Content.Kits.Ui;

/// <summary>The stock motions of the UI.</summary>
public static class Movement
{
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (.4f, 1), (1, 0));
    private static readonly StateMachine Pulse = Machines.Playing(Clips.Loop("Pulse", 1.1f).Scale("", (0, 1), (.55f, 1.07f), (1.1f, 1)));
    private static readonly StateMachine Pop = Machines.Playing(Clips.Once("Pop", .25f).Scale("", (0, .5f), (.25f, 1, Ease.OutBack)));

    private static readonly StateMachine Bob =
        Machines.Playing(Clips.Loop("Bob", 1.6f).Slide("", (0, Vector2.Zero), (.8f, new Vector2(0, 16)), (1.6f, Vector2.Zero)));

    public static RectNode Animated(this RectNode node, StateMachine machine) => node.Having(new Animator { Machine = machine });

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static RectNode Pulsing(this RectNode node) => node.Animated(Pulse);

    /// <summary>Pops up each time it is switched on.</summary>
    public static RectNode Popping(this RectNode node) => node.Animated(Pop);

    /// <summary>Floats up and down. Only for a piece that no layout places.</summary>
    public static RectNode Bobbing(this RectNode node) => node.Animated(Bob);

    public static RectNode Spinning(this RectNode node, float secondsATurn) => node.Animated(Machines.Playing(
        Clips.Loop("Spin", secondsATurn).Turn("", (0, Vector3.Zero), (secondsATurn, new Vector3(0, 0, -360), Ease.Linear))));

    /// <summary>Twinkles around its centre, for as long as it is shown.</summary>
    public static RectNode Sparkling(this RectNode node, float radius) => node.With(Area().Size(0).Pin(Anchor.Center).Having(new ParticleSystem
    {
        picture = Surfaces.Twinkle,
        loop = true,
        style = new() { Rate = 9, Shape = EEmitterShape.Sphere, Radius = radius, Size = new(26, 56), SizeOverLife = Twinkle },
    }));

    /// <summary>Moves a piece away from where its anchors put it. One that a layout places must be wrapped in an area first.</summary>
    public static AnimationClip Slide(this AnimationClip clip, string path, params Keyframe<Vector2>[] keys) =>
        clip.Track(new TrackTarget(path, "", nameof(RectNode.AnchoredPosition)), TrackMode.Offset, keys);

    /// <summary>Keys the alpha of a piece that has a <see cref="CanvasGroup"/>, as <see cref="Styling.Faded"/> gives it.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string path, params Keyframe<float>[] keys) =>
        clip.Key<CanvasGroup>(path, nameof(CanvasGroup.Alpha), keys);
}
