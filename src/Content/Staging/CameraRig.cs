/*
 * Assembles the node tree of the battle camera and hands its parts to CameraRigController. Build
 * makes the lens, the target it follows and the overhead shot, then AddBackdrop hangs a second
 * camera with two sheets under the lens. Two animators drive it: one on the lens for shakes, one
 * on the root for the backdrop. Their clips address nodes by name, so a renamed node needs its
 * clips changed too.
 */
namespace Duvo.Content.Staging;

/// <summary>The battle camera: the shot over the board, its shakes, and the backdrop of a hero's death.</summary>
public static class CameraRig
{
    /// <summary>Heroes move to this layer while one of them dies, and are drawn over the backdrop.</summary>
    public const int SpotlightLayer = 8;

    private const int BackdropLayer = 9;
    private const float Pitch = 50;

    public static Node Build()
    {
        var root = new Node("GameCamera");
        var lens = root.AddChild(new Node("Camera"));
        // Leaves out the backdrop's layer, so the sheets are seen by the backdrop camera alone.
        lens.Add(new Camera { takesPointer = true, layers = LayerMask.AllBut(BackdropLayer), background = Color.Hex(0x148FE6) });
        lens.Add<CameraBrain>();

        var target = root.AddChild(new Node("Target")).Add<CameraTarget>();
        var overhead = root.AddChild(new Node("Overhead") { LocalEulerAngles = new(Pitch, 0, 0) });
        var shot = overhead.Add(new VirtualCamera { follow = target.Node, blendTime = .55f });
        overhead.Add<BoardFraming>();

        // At the default zoom, halfway between the bounds, the whole width of the board fits across the screen with a units' bars
        // and the portals at its edges; the closest look is about seven tiles wide. The speeds keep the ground under the pointer
        // at the default zoom.
        overhead.Add(new CameraController
        {
            scrollCameraTarget = target,
            minZoomBound = 26,
            maxZoomBound = 68,
            horizontalMovementSpeed = 12.5f,
            verticalMovementSpeed = 29f,
        });

        root.Add(new CameraRigController
        {
            ContextContainer = root.AddChild(new Node("Contexts")),
            MainCamera = shot,
            CameraBackground = AddBackdrop(root, lens),
            ShakeAnimator = lens.Add(new Animator
            {
                Machine = Machines.WithActions(null, Shake(Shakes.Low, .04f, .2f), Shake(Shakes.Medium, .09f, .3f),
                    Shake(Shakes.High, .18f, .5f)),
            }),
        });
        return root;
    }

    /// <summary>
    /// Jumps to full strength at once and eases back to zero, so a high shake goes from .18 to 0 in
    /// half a second. The empty path means the animator's own node, so that animator must sit
    /// beside CameraBrain.
    /// </summary>
    private static AnimationClip Shake(string name, float strength, float seconds) =>
        Clips.Once(name, seconds).Key<CameraBrain>("", nameof(CameraBrain.shake), (0, strength), (seconds, 0, Ease.Out));

    private static CameraBackground AddBackdrop(Node root, Node lens)
    {
        var backdrop = lens.AddChild(new Node("Backdrop"));
        // Stays off until a fade clip shows it at time 0, so the second camera draws nothing in
        // normal play.
        backdrop.SetActive(false);
        // As a child of the lens this camera shares its view and its shakes. It sees only the
        // sheets and the heroes moved to SpotlightLayer.
        var camera = backdrop.Add(new Camera { depth = 1, layers = LayerMask.Of(SpotlightLayer, BackdropLayer) });
        var rays = AddSheet(backdrop, "Rays", Surfaces.Sunburst, size: 48, order: -1);
        // One turn of 360 degrees in 30 seconds is 12 degrees a second; linear easing and equal
        // end angles hide the seam of the loop.
        rays.Playing(Clips.Loop("Turn", 30).Key<SpriteRenderer>("", nameof(SpriteRenderer.roll), (0, 0), (30, 360, Ease.Linear)));
        AddSheet(backdrop, "Wash",
            SvgKit.Svg("KillWash", 256, 256, SvgKit.Box(0, 0, 256, 256, 0, SvgKit.Glow("#FFFFFF", "#8C80B8", "#302858"))), 70, -2);

        var message = Title().FontSize(130).Wrapping().Size(980, 320).Pin(Anchor.Top, 0, -380).Turned(5).Named("Message");
        message.SetActive(false);
        root.AddChild(Area(message)).Add(new Canvas { SortingLayer = (int)EViewLayer.Main, SortingOrder = 1 });

        var (blue, red) = (Color.Hex(0x3CA8FF), Color.Hex(0xFF4058));
        var machine = Machines.New("Backdrop").State("Hidden");
        // Each side has its own exit state, because the wash must fade out in the colour it came
        // in with. The shared trigger play_out picks the exit by the state it leaves: from In_red
        // it leads to Out_red, and then to Hidden.
        foreach (var (side, color) in new[] { ("blue", blue), ("red", red) })
        {
            machine.State($"In_{side}", Entry(color)).State($"Out_{side}", Exit(color))
                .On($"play_in_{side}", from: null, to: $"In_{side}").On("play_out", from: $"In_{side}", to: $"Out_{side}")
                .Then($"Out_{side}", "Hidden");
        }

        var animator = root.Add(new Animator { Machine = machine });
        return root.Add(new CameraBackground { camera = camera, messageLabel = message.Require<Label>(), animator = animator });
    }

    /// <summary>
    /// Both sheets lie at the same distance of 70, so the order alone puts the rays (-1) in front
    /// of the wash (-2).
    /// </summary>
    private static Node AddSheet(Node backdrop, string name, Picture picture, float size, int order)
    {
        var sheet = backdrop.AddChild(new Node(name) { Layer = BackdropLayer, LocalPosition = new(0, 0, 70) });
        sheet.Add(new SpriteRenderer { picture = picture, size = new(size), order = order });
        return sheet;
    }

    /// <summary>
    /// The message stays at scale zero until .25, then pops up past its size and settles at .6,
    /// when the wash has been at full strength since .35.
    /// </summary>
    private static AnimationClip Entry(Color color) =>
        Fade("In", color, from: 0, to: 1).Scale("Message", (0, 0), (.25f, 0), (.6f, 1, Ease.OutBack));

    private static AnimationClip Exit(Color color) => Fade("Out", color, from: 1, to: 0).Scale("Message", (0, 1), (.25f, 0, Ease.In));

    /// <summary>
    /// Fades wash and rays together within .35 seconds, the rays to at most .6 opacity. The event
    /// at .6 reports the end to CameraBackground, and CuesCheck fails the content if a backdrop
    /// clip lacks it.
    /// </summary>
    private static AnimationClip Fade(string name, Color color, float from, float to) => Clips.Once(name, .6f)
        .Show("Backdrop", (0, true)).Show("Message", (0, true))
        .Key<SpriteRenderer, Color>("Wash", nameof(Renderer.color), (0, color.WithAlpha(from)), (.35f, color.WithAlpha(to)))
        .Key<SpriteRenderer>("Rays", $"{nameof(Renderer.color)}.{nameof(Color.A)}", (0, from * .6f), (.35f, to * .6f))
        .Event(.6f, nameof(CameraBackground.OnAnimationEnd));
}
