using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>
/// Meshes that are drawn alike, such as an arena's pieces of scenery, kept in one buffer on the graphics card so that any of them go
/// in a single call. A software renderer pays for each call on the main thread, whatever it draws, and an arena has dozens.
/// </summary>
internal sealed unsafe class MeshBatch(Gpu gpu) : IDisposable
{
    /// <summary>A buffer that holds far more than the meshes drawn from it is made again for those alone.</summary>
    private const int Spare = 4;

    private readonly Dictionary<Mesh, Place> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> queued = [];
    private uint vertexArray, vertexBuffer, indexBuffer;
    private int held;

    /// <summary>Adds a mesh to the next call.</summary>
    public void Queue(Mesh mesh) => queued.Add(mesh);

    /// <summary>Draws the queued meshes in the order they came, whole or only their outlined parts, and empties the queue.</summary>
    public void Draw(bool outlinedParts)
    {
        foreach (var mesh in queued)
        {
            if (!places.ContainsKey(mesh))
            {
                Make();
                break;
            }
        }

        Span<uint> counts = stackalloc uint[queued.Count];
        Span<nint> starts = stackalloc nint[queued.Count];
        var (calls, corners) = (0, 0);
        foreach (var mesh in queued)
        {
            var place = places[mesh];
            var count = outlinedParts ? place.Outlined : place.Count;
            if (count > 0)
            {
                (counts[calls], starts[calls]) = ((uint)count, place.First * sizeof(int));
                calls++;
                corners += count;
            }
        }

        queued.Clear();
        if (calls == 0)
        {
            return;
        }

        gpu.Gl.BindVertexArray(vertexArray);
        fixed (uint* count = counts)
        fixed (nint* start = starts)
        {
            gpu.MultiDrawElements(count, (void**)start, calls, corners);
        }
    }

    /// <summary>Lets the buffer go; the next call makes it again.</summary>
    public void Dispose()
    {
        if (vertexArray != 0)
        {
            gpu.Gl.DeleteVertexArray(vertexArray);
            gpu.Gl.DeleteBuffer(vertexBuffer);
            gpu.Gl.DeleteBuffer(indexBuffer);
        }

        (vertexArray, vertexBuffer, indexBuffer, held) = (0, 0, 0, 0);
        places.Clear();
    }

    /// <summary>Makes the buffer again with the queued meshes, and those it held while they are not too many.</summary>
    private void Make()
    {
        var wanted = 0;
        foreach (var mesh in queued)
        {
            mesh.Validate();
            wanted += mesh.Vertices.Length;
        }

        Mesh[] keep = held <= Spare * wanted ? [.. places.Keys] : [];
        Dispose();
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var mesh in keep.Concat(queued))
        {
            if (places.ContainsKey(mesh))
            {
                continue;
            }

            places[mesh] = new Place(indices.Count, mesh.Indices.Length, mesh.OutlinedIndexCount);
            foreach (var index in mesh.Indices)
            {
                indices.Add(vertices.Count + index);
            }

            vertices.AddRange(mesh.Vertices);
        }

        held = vertices.Count;
        var gl = gpu.Gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
        GpuMesh.DescribeVertices(gpu);
    }

    /// <summary>Where a mesh's indices start in the buffer, how many it has, and how many of them are outlined.</summary>
    private readonly record struct Place(int First, int Count, int Outlined);
}
