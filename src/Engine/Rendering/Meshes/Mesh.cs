using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Duvo.Engine.Rendering;

/// <summary>
/// Triangles, clockwise when seen from outside. A mesh never changes: to show another shape, make another mesh. A loaded one serves
/// every host of the process.
/// </summary>
public sealed class Mesh : Asset, IUnchanging
{
    // Worked out on first use by whichever host asks first; a box holds it, so that another thread reads all of it or nothing.
    private StrongBox<Bounds>? bounds;

    // What others read off the mesh and keep, one of each kind, for every host of the process.
    private readonly ConcurrentDictionary<Type, object> derived = new();

    public Vertex[] Vertices { get; init; } = [];
    public int[] Indices { get; init; } = [];

    /// <summary>Outlined triangles come first, so that the outline and shadow passes can stop after this many indices.</summary>
    public int OutlinedIndexCount { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => (bounds ??= new StrongBox<Bounds>(Measure())).Value;

    /// <summary>
    /// What is worked out from the mesh alone, of one kind, kept with it: every host that asks gets the one that the first made. Two
    /// that ask at once may both make it, so it must not change once made.
    /// </summary>
    public T Derived<T>(Func<Mesh, T> make) where T : class =>
        (T)derived.GetOrAdd(typeof(T), static (_, state) => state.make(state.mesh), (make, mesh: this));

    /// <summary>A white mesh without an outline whose normals point up: boards, zones, paths.</summary>
    public static Mesh Create(IReadOnlyList<Vector3> positions, IEnumerable<int> triangles, IReadOnlyList<Vector2>? uvs = null)
    {
        var plain = new Vertex { Normal = PackedDirection.Of(Vector3.UnitY), Color = PackedColor.Of(Color.White) };
        var mesh = new Mesh
        {
            Vertices = [.. positions.Select((position, i) => plain with { Position = position, Uv = uvs?[i] ?? default })],
            Indices = [.. triangles],
        };
        mesh.Validate();
        return mesh;
    }

    /// <summary>Merges meshes into one, each moved by its transform.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts)
    {
        List<Vertex> vertices = [];
        List<int> outlined = [], plain = [];
        foreach (var (mesh, transform) in parts)
        {
            var mirrored = transform.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Indices.Length; i++)
            {
                var corner = mirrored ? i + 2 - 2 * (i % 3) : i;
                (i < mesh.OutlinedIndexCount ? outlined : plain).Add(vertices.Count + mesh.Indices[corner]);
            }

            vertices.AddRange(mesh.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = PackedDirection.Of(Vector3.TransformNormal(vertex.Normal.ToVector(), transform)),
                Hull = PackedDirection.Of(Vector3.TransformNormal(vertex.Hull.ToVector(), transform)),
            }));
        }

        return new Mesh { Vertices = [.. vertices], Indices = [.. outlined, .. plain], OutlinedIndexCount = outlined.Count };
    }

    /// <summary>The graphics driver trusts what it is given, and a bundle may come from anyone.</summary>
    public void Validate()
    {
        var sound = Indices.Length % 3 == 0
            && (uint)OutlinedIndexCount <= Indices.Length
            && !Indices.AsSpan().ContainsAnyExceptInRange(0, Vertices.Length - 1)
            && (Vertices.Length > 0 || Indices.Length == 0)
            && Array.TrueForAll(Vertices, vertex => vertex.Joint < FigureRenderer.MaxJoints);
        if (!sound)
        {
            throw new InvalidDataException($"The mesh '{Name}' refers to vertices or joints that do not exist.");
        }
    }

    private Bounds Measure()
    {
        var min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return Bounds.FromMinMax(min, max);
    }
}
