/*
 * Builds one template node per camera context, named after the context's type. Plain makes the
 * bare node, and AddShot gives the staged ones a pivot, a virtual camera that follows it and an
 * animator. Move describes a shot by pitch, yaw and distance, and each move's name serves as clip,
 * state and trigger at once.
 */
namespace Duvo.Content.Staging;

/// <summary>The templates of the camera contexts. Each shot circles the point at which its context is placed.</summary>
internal static class CameraShots
{
    /// <summary>
    /// Names both the node made in AddShot and the target of the clips in Move, which would miss it
    /// if the two differed.
    /// </summary>
    private const string Shot = "Shot";

    public static IEnumerable<Node> Build() =>
    [
        Plain(new FocusPositionContext { travelTime = .45f, curve = Curve.Between(0, 1, Ease.InOut) }),
        Plain(new FollowTransformContext()),
        CloseUp(new CloseUpOnPositionContext { portalReach = 4.5f }, height: .55f, Move("play", 2.5f, (43, -6, 23), (41, 6, 21))),
        CloseUp(new FocusOnHeroKill(), height: 1, Move("play", 4, (38, -14, 15), (34, 12, 12))),
        Introduction(),
        PortalEntry(),
    ];

    private static Node Plain(BaseCameraContext context) => new Node(context.GetType().Name).Add(context).Node;

    /// <summary>
    /// The shot starts inactive, so a template that has just been placed does not take over the
    /// view.
    /// </summary>
    private static Node CloseUp(CloseUpContext context, float height, AnimationClip move)
    {
        var root = Plain(context);
        context.virtualCamera = AddShot(root, height, blendTime: .5f, move);
        context.virtualCamera.Add<CloseUpFraming>();
        context.virtualCamera.SetActive(false);
        return root;
    }

    /// <summary>
    /// A swoop from high over the player's side down to the opponent's portal. The trigger names the side it starts from.
    /// </summary>
    private static Node Introduction()
    {
        // The side of -1 or 1 mirrors the flight. For left, yaw runs from -20 to 14 while the
        // pivot waits at x = -5 until .6, then slides to .5.
        AnimationClip Flight(string trigger, float side) => Move(trigger, 3.2f, (58, side * 20, 60), (42, side * -14, 20))
            .Move("Pivot", (0, new Vector3(side * 5, 0, 0)), (.6f, new Vector3(side * 5, 0, 0)), (3.2f, new Vector3(side * -.5f, 0, 0)))
            .Event(3.2f, nameof(IntroductionCameraContext.AnimDone));

        var context = new IntroductionCameraContext();
        var root = Plain(context);
        context.virtualCamera = AddShot(root, height: .7f, blendTime: 0, Flight("left", -1), Flight("right", 1));
        // The animator exists only once AddShot has run, so this must come after it.
        context.animator = root.Require<Animator>();
        return root;
    }

    private static Node PortalEntry()
    {
        // For left, side is -1, so yaw turns from 4 to 16 as the distance shrinks from 24 to 14.
        // The closing event is one that CuesCheck demands.
        AnimationClip Approach(string trigger, float side) =>
            Move(trigger, 3.5f, (46, side * -4, 24), (40, side * -16, 14)).Event(3.5f, nameof(EnterPortalContext.AnimDone));

        var context = new EnterPortalContext();
        var root = Plain(context);
        AddShot(root, height: .8f, blendTime: 0, Approach("left", -1), Approach("right", 1));
        context.animator = root.Require<Animator>();
        return root;
    }

    /// <summary>
    /// Needs at least one move, since the Ready state holds the first frame of the first one. Moves
    /// start only from Ready, so a trigger sent during a move does not restart it.
    /// </summary>
    private static Node AddShot(Node root, float height, float blendTime, params AnimationClip[] moves)
    {
        var pivot = root.AddChild(new Node("Pivot") { LocalPosition = Vector3.UnitY * height });
        var shot = root.AddChild(new Node(Shot));
        shot.Add(new VirtualCamera { priority = 10, follow = pivot, blendTime = blendTime });
        var machine = Machines.New(root.Name).State("Ready", moves[0].FrozenAt(0));
        foreach (var move in moves)
        {
            machine.State(move.Name, move).On(move.Name, from: "Ready", to: move.Name);
        }

        root.Add(new Animator { Machine = machine });
        return shot;
    }

    private static AnimationClip Move(string trigger, float seconds, (float Pitch, float Yaw, float Distance) from,
        (float Pitch, float Yaw, float Distance) to) =>
        Clips.Once(trigger, seconds)
            .Turn(Shot, (0, new Vector3(from.Pitch, from.Yaw, 0)), (seconds, new Vector3(to.Pitch, to.Yaw, 0)))
            .Key<VirtualCamera>(Shot, nameof(VirtualCamera.distance), (0, from.Distance), (seconds, to.Distance));
}
