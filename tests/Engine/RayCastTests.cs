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

    [Fact]
    public void A_mesh_that_points_outside_its_vertices_never_reaches_the_graphics_driver()
    {
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 3] }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Indices = [0, 0, 0] }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = new Vertex[3], Indices = [0, 1, 2], OutlinedIndexCount = 6 }.Validate);
        Assert.Throws<InvalidDataException>(new Mesh { Vertices = [new() { Joint = 200 }] }.Validate);
    }

    private static Node Board()
    {
        var board = Node.Create("Board");
        board.Rotation = Rotations.Euler(90, 0, 0);
        board.Add(new MeshCollider { mesh = Mesh.Create([new(0, 0, 0), new(0, 2, 0), new(2, 2, 0), new(2, 0, 0)], [0, 1, 2, 0, 2, 3]) });
        return board;
    }
}
