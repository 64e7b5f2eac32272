using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>
/// Meshes that are drawn alike, such as an arena's pieces of scenery, kept in one buffer on the graphics card so that any of them go
/// in a single call. A software renderer pays for each call on the main thread, whatever it draws, and an arena has dozens. It pays
/// for every triangle too, even one off the screen: a mesh is cut into runs of its triangles, each with a ball that holds it, and a
/// run whose ball lies off the screen is left out. The triangles that are drawn go in their own order, so the picture is the same.
/// </summary>
internal sealed unsafe class MeshBatch(Gpu gpu) : IDisposable
{
    /// <summary>A buffer that holds far more than the meshes drawn from it is made again for those alone.</summary>
    private const int Spare = 4;

    /// <summary>Triangles in a run: enough that testing runs costs next to nothing, few enough that a run lies in one part of a mesh.</summary>
    private const int RunTriangles = 64;

    private readonly Dictionary<Mesh, Place> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<Run> runs = [];
    private readonly List<Mesh> queued = [];
    private uint[] counts = [];
    private nint[] starts = [];
    private uint vertexArray, vertexBuffer, indexBuffer;
    private int held;

    /// <summary>Adds a mesh to the next call.</summary>
    public void Queue(Mesh mesh) => queued.Add(mesh);

    /// <summary>
    /// Draws the queued meshes in the order they came, whole or only their outlined parts, and empties the queue. They are all placed
    /// by one transform, and seen by a view whose outlines reach out this share of its height.
    /// </summary>
    public void Draw(bool outlinedParts, in CameraView view, in Matrix4x4 pose, float outlineWidth)
    {
        foreach (var mesh in queued)
        {
            if (!places.ContainsKey(mesh))
            {
                Make();
                break;
            }
        }

        var scale = MathF.Sqrt(MathF.Max(new Vector3(pose.M11, pose.M12, pose.M13).LengthSquared(),
            MathF.Max(new Vector3(pose.M21, pose.M22, pose.M23).LengthSquared(), new Vector3(pose.M31, pose.M32, pose.M33).LengthSquared())));
        var all = CollectionsMarshal.AsSpan(runs);
        var (calls, corners) = (0, 0);
        foreach (var mesh in queued)
        {
            var place = places[mesh];
            var end = place.First + (outlinedParts ? place.Outlined : place.Count);
            foreach (ref readonly var run in all.Slice(place.Runs, place.RunCount))
            {
                if (run.First >= end)
                {
                    break;
                }

                // An outline stands out of its mesh by up to its width on the screen, which the ball takes in.
                var center = Vector3.Transform(run.Center, pose);
                var reach = run.Radius * scale + outlineWidth / view.ScaleAt(center);
                if (!view.Sees(center, reach))
                {
                    continue;
                }

                var count = Math.Min(run.Count, end - run.First);
                if (calls > 0 && starts[calls - 1] + counts[calls - 1] * sizeof(int) == run.First * sizeof(int))
                {
                    counts[calls - 1] += (uint)count;
                }
                else
                {
                    if (calls == counts.Length)
                    {
                        Array.Resize(ref counts, Math.Max(64, 2 * calls));
                        Array.Resize(ref starts, counts.Length);
                    }

                    (counts[calls], starts[calls]) = ((uint)count, run.First * sizeof(int));
                    calls++;
                }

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
        runs.Clear();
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

            places[mesh] = new Place(indices.Count, mesh.Indices.Length, mesh.OutlinedIndexCount, runs.Count, Cut(mesh, indices.Count));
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

    /// <summary>
    /// Adds the runs of a mesh whose indices start at this place in the buffer, and says how many. No run holds both outlined
    /// triangles and others, so that the outlines can stop where their part of the mesh does.
    /// </summary>
    private int Cut(Mesh mesh, int first)
    {
        var before = runs.Count;
        for (var start = 0; start < mesh.Indices.Length;)
        {
            var end = Math.Min(start + 3 * RunTriangles, start < mesh.OutlinedIndexCount ? mesh.OutlinedIndexCount : mesh.Indices.Length);
            var corners = mesh.Indices.AsSpan(start..end);
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in corners)
            {
                (low, high) = (Vector3.Min(low, mesh.Vertices[index].Position), Vector3.Max(high, mesh.Vertices[index].Position));
            }

            var center = (low + high) / 2;
            var radius = 0f;
            foreach (var index in corners)
            {
                radius = MathF.Max(radius, Vector3.Distance(center, mesh.Vertices[index].Position));
            }

            runs.Add(new Run(first + start, end - start, center, radius));
            start = end;
        }

        return runs.Count - before;
    }

    /// <summary>
    /// Where a mesh's indices start in the buffer, how many it has, how many of them are outlined, and where its runs are in the list
    /// of runs.
    /// </summary>
    private readonly record struct Place(int First, int Count, int Outlined, int Runs, int RunCount);

    /// <summary>Indices in the buffer that are tested against the view together, and the ball that holds their corners.</summary>
    private readonly record struct Run(int First, int Count, Vector3 Center, float Radius);
}
