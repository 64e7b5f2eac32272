/*
 * Checks the camera against positions worked out by hand: world-to-screen mapping, rays, blends
 * between virtual cameras, the draw list and per-renderer materials. Each test has its own
 * Sandbox, made before the camera because nodes are created in the host that it focuses. A test
 * places things, steps frames where time matters, then compares.
 */
namespace Duvo.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Sandbox game = new() { FrameSeconds = .1 };
    private readonly Camera camera = Node.Create("Camera").Add(new Camera { fieldOfView = 90 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 90 degrees the view reaches as far up as it is deep, and a 400 by 800 display halves that
    /// sideways. At depth 10 the right edge is therefore x = 5 and the top is y = 10, with screen y
    /// counted up from the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 200, 400)]
    [InlineData(5, 0, 10, 400, 400)]
    [InlineData(0, 10, 10, 200, 800)]
    [InlineData(-1, -2, 2, 0, 0)]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen(float x, float y, float z, float screenX, float screenY)
    {
        Display.Resize(400, 800);

        AssertNear(new(screenX, screenY, z), camera.WorldToScreenPoint(new(x, y, z)));
    }

    [Fact]
    public void Rays_screen_points_and_the_drawn_projection_agree()
    {
        camera.fieldOfView = 26.6f;
        camera.Node.Position = new(3, 27, -20);
        camera.Node.Rotation = Rotations.Euler(50, 8, 0);
        var point = new Vector3(7.5f, 0, 4.5f);

        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(point).AsVector2());
        var clip = Vector4.Transform(point, camera.View.ViewProjection);

        // The point has y = 0, so the ray back through its pixel must meet the ground exactly
        // there.
        AssertNear(point, ray.HitGround()!.Value);
        AssertNear(camera.WorldToViewportPoint(point), new(clip.AsVector2() / clip.W / 2 + new Vector2(.5f), clip.W));
    }

    [Fact]
    public void The_brain_cuts_to_its_first_shot_then_blends_to_a_higher_priority_and_back()
    {
        camera.Node.Add<CameraBrain>();
        var followed = Node.Create("Followed");
        Node.Create("Main").Add(new VirtualCamera { follow = followed, distance = 10, blendTime = 1 });
        followed.Position = new(4, 0, 0);
        game.Step();
        AssertNear(new(4, 0, -10), camera.Node.Position);

        var closeUp = Node.Create("CloseUp").Add(new VirtualCamera { priority = 1, blendTime = 1 });
        Node.Create("Ignored").Add(new VirtualCamera { priority = -1 });
        // Five frames of .1 s are half the 1 s blend: midway between (4, 0, -10) and the close-up
        // at the origin.
        game.Step(5);
        AssertNear(new(2, 0, -5), camera.Node.Position);

        // Interrupted half way, it turns back from where it is.
        closeUp.Node.DestroyImmediate();
        game.Step(5);
        AssertNear(new(3, 0, -7.5f), camera.Node.Position);
        // Five frames finish the blend; after a sixth the camera still holds the main shot, not
        // the one of priority -1.
        game.Step(6);
        AssertNear(new(4, 0, -10), camera.Node.Position);
    }

    [Fact]
    public void A_camera_lists_what_it_sees_on_its_layers_with_see_through_things_furthest_first()
    {
        var mesh = Mesh.Create([new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], [0, 1, 2]);
        MeshRenderer Add(Vector3 at, float alpha = 1)
        {
            var node = Node.Create("Thing");
            node.Position = at;
            return node.Add(new MeshRenderer { mesh = mesh, materials = [new Material()], color = Color.White.WithAlpha(alpha) });
        }

        camera.layers = LayerMask.AllBut(3);
        Add(new(0, 0, 9));
        // Depth runs along the view axis, so this counts as 5 although it is about 6.1 away.
        Add(new(3.5f, 0, 5));
        Add(new(0, 0, 6), alpha: .5f);
        Add(new(0, 0, 8), alpha: .5f);
        Add(new(30, 0, 5));
        Add(new(0, 0, -5));
        Add(new(0, 0, 4)).Node.Layer = 3;
        Add(new(0, 0, 4)).Enabled = false;
        var list = new DrawList();

        list.Collect(camera);

        // Opaque things come nearest first, although 9 was added before 5.
        Assert.Equal([5, 9], list.Opaque.Select(draw => draw.Depth));
        Assert.Equal([8, 6], list.Blended.Select(draw => draw.Depth));
    }

    [Fact]
    public void Changing_one_renderers_material_leaves_the_others_alone()
    {
        var template = new Node("Portal").Add(new MeshRenderer { materials = [new Material { Name = "Glow" }] });
        var (first, second) = (Node.Instantiate(template), Node.Instantiate(template));

        first.Material.SetFloat(Material.BlinkSpeed, 3);

        Assert.Equal(("Glow", 3), (first.Material.Name, first.Material.GetFloat(Material.BlinkSpeed)));
        Assert.Equal(0, second.Material.GetFloat(Material.BlinkSpeed));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < .002f, $"Expected {expected} but got {actual}");
}
