namespace Duvo.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// Hosts on threads of their own all read the outline of one shared mesh at once, as the clients of a test or the matches of a soak
    /// do: each kind of thing read off it is kept once for all of them, and two kinds are kept apart.
    /// </summary>
    [Fact]
    public void What_hosts_read_off_a_shared_mesh_at_once_is_kept_once_for_all_of_them_each_kind_apart()
    {
        var mesh = Mesh.Create([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 2]);
        var outlines = new Vector3[]?[16];
        var counts = new string?[16];
        Parallel.For(0, 16, new ParallelOptions { MaxDegreeOfParallelism = 16 }, index =>
        {
            outlines[index] = mesh.Derived(read => read.Vertices.Select(vertex => vertex.Position).ToArray());
            counts[index] = mesh.Derived(read => $"{read.Vertices.Length} corners");
        });

        Assert.Single(outlines.Distinct(ReferenceEqualityComparer.Instance));
        Assert.Single(counts.Distinct(ReferenceEqualityComparer.Instance));
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], outlines[0]!);
        Assert.Equal("3 corners", counts[0]);
        Assert.Same(outlines[0], mesh.Derived<Vector3[]>(_ => throw new InvalidOperationException("made again")));
    }
}
