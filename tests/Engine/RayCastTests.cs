namespace Duvo.Tests;

public sealed class RayCastTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 8f)]
    [InlineData(.9f, 0, 8f)]
    [InlineData(1.1f, 0, null)]
    [InlineData(0, 10, null)]
    [InlineData(0, 13, null)]
    public void A_box_is_hit_at_its_world_distance_and_only_from_outside(float x, float z, float? distance)
    {
        var box = Node.Create("Box").Add(new BoxCollider { size = new(2, 1, 1) });
        (box.Node.Position, box.Node.Rotation, box.Node.LocalScale) = (new(0, 0, 10), Rotations.Euler(0, 90, 0), new(2));

        var found = box.Intersect(new Ray(new(x, 0, z), Vector3.UnitZ));

        Assert.Equal(distance ?? -1, found ?? -1, .001f);
    }

    [Theory]
    [InlineData(.5f, 1.5f, true)]
    [InlineData(1.5f, .5f, true)]
    [InlineData(1, 1, true)]
    [InlineData(2.1f, 1, false)]
    [InlineData(1, -.1f, false)]
    public void A_board_laid_flat_is_hit_everywhere_on_it_even_on_a_seam(float x, float z, bool hits)
    {
        Board();
        var eye = new Vector3(1, 20, -15);

        Assert.Equal(hits, Physics.Raycast(new Ray(eye, Vector3.Normalize(new Vector3(x, 0, z) - eye)), out var hit));
        Assert.True(!hits || Vector3.Distance(new(x, 0, z), hit.Point) < .001f);
    }

    [Fact]
    public void The_pointer_finds_the_nearest_collider_that_is_switched_on_and_in_the_cameras_layers()
    {
        var camera = Node.Create("Camera").Add(new Camera { takesPointer = true, layers = LayerMask.Of(0) });
        (camera.Node.Position, camera.Node.Rotation) = (new(1, 10, 1), Rotations.Euler(90, 0, 0));
        var board = Board();
        var unit = Node.Create("Unit").Add(new BoxCollider { center = new(1, .5f, 1) });
        Node? Picked() => Physics.Pick(Display.Size / 2, out var hit) ? hit.Node : null;

        Assert.Same(unit.Node, Picked());
        unit.Enabled = false;
        Assert.Same(board, Picked());
        (unit.Enabled, unit.Node.Layer) = (true, 4);
        Assert.Same(board, Picked());
        camera.takesPointer = false;
        Assert.Null(Picked());
    }

    /// <summary>
    /// A figure's box is drawn loosely round it: what shows of the figure is the figure's, even a tail that reaches out of the box,
    /// and what does not show is what lies behind. The ring on the ground under it is a picture, not a mesh, and so the ground's, also
    /// where it lies inside the box in front of the figure.
    /// </summary>
    [Theory]
    [InlineData(1.5f, .4f, 1, true, "Unit")]
    [InlineData(1, .5f, 1, true, "Unit")]
    [InlineData(1.5f, .4f, 1, false, "Board")]
    [InlineData(1.5f, 0, .6f, true, "Board")]
    [InlineData(1.1f, 0, .85f, true, "Board")]
    public void What_shows_of_a_figure_takes_the_ray_even_out_of_its_box_and_its_ring_does_not(float x, float y, float z, bool shown, string taken)
    {
        Board();
        var unit = Node.Create("Unit");
        unit.Add(new BoxCollider { center = new(1, .5f, 1), size = new(.4f, 1, .4f), wrapsMeshes = true });
        Standing(unit, "Body", .9f, 1.1f, 0, .9f);
        Standing(unit, "Tail", 1.2f, 1.8f, .2f, .6f).Get<MeshRenderer>()!.Enabled = shown;
        Node.Create("Ring", unit).Add(new SpriteRenderer { size = new(1.4f), facing = EFacing.Ground });
        var eye = new Vector3(1, 20, -15);

        Assert.True(Physics.Raycast(new Ray(eye, Vector3.Normalize(new Vector3(x, y, z) - eye)), out var hit));
        Assert.Equal(taken, hit.Node.Name);
    }

    /// <summary>
    /// A hat reaches out of the top of its unit's box, in front of the unit behind, whose box the ray enters first: the hat is drawn
    /// over the figure behind, and so takes the ray. Below the hat, where the ray passes over the box in front, the figure behind does.
    /// </summary>
    [Theory]
    [InlineData(1.2f, "Front")]
    [InlineData(1.6f, "Behind")]
    public void What_shows_of_a_figure_out_of_its_box_takes_the_ray_from_the_figure_behind(float height, string taken)
    {
        Board();
        var (front, behind) = (Node.Create("Front"), Node.Create("Behind"));
        behind.Position = Vector3.UnitZ;
        front.Add(new BoxCollider { center = new(1, .5f, 1), size = new(.4f, 1, .1f), wrapsMeshes = true });
        behind.Add(new BoxCollider { center = new(1, 1, 1), size = new(.4f, 2, .4f), wrapsMeshes = true });
        Standing(front, "Body", .9f, 1.1f, 0, .9f);
        Standing(front, "Hat", .9f, 1.1f, .9f, 1.4f);
        Standing(behind, "Body", .8f, 1.2f, 0, 2f);
        var eye = new Vector3(1, 20, -15);

        Assert.True(Physics.Raycast(new Ray(eye, Vector3.Normalize(new Vector3(1, height, 1) - eye)), out var hit));
        Assert.Equal(taken, hit.Node.Name);
    }

    [Fact]
    public void A_mesh_that_points_outside_its_vertices_never_reaches_the_graphics_driver()
    {
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 3] }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Indices = [0, 0, 0] }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 2], OutlinedIndexCount = 6 }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = [new() { Joint = 200 }] }.Validate);
    }

    /// <summary>A mesh standing upright across the unit's middle, from left to right and from foot to top.</summary>
    private static Node Standing(Node unit, string name, float left, float right, float foot, float top)
    {
        var part = Node.Create(name, unit);
        part.Add(new MeshRenderer
        {
            mesh = Mesh.Create([new(left, foot, 1), new(left, top, 1), new(right, top, 1), new(right, foot, 1)], [0, 1, 2, 0, 2, 3]),
        });
        return part;
    }

    private static Node Board()
    {
        var board = Node.Create("Board");
        board.Rotation = Rotations.Euler(90, 0, 0);
        board.Add(new MeshCollider { mesh = Mesh.Create([new(0, 0, 0), new(0, 2, 0), new(2, 2, 0), new(2, 0, 0)], [0, 1, 2, 0, 2, 3]) });
        return board;
    }
}
