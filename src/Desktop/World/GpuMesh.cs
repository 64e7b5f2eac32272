/*
 * Uploads a mesh's vertices and indices once, when built, and draws them until disposed. The
 * vertex array remembers the vertex layout and the index buffer, so a draw binds nothing else. The
 * caller puts a program in use before drawing.
 */
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        mesh.Validate();
        var gl = gpu.Gl;
        (this.gpu, this.mesh, vertexArray, vertexBuffer, indexBuffer) = (gpu, mesh, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the index buffer, because the vertex array records that binding and Draw
        // relies on it.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeVertices(gpu);
    }

    /// <summary>Tells the bound vertex array how the bound buffer lays out its vertices.</summary>
    public static void DescribeVertices(Gpu gpu)
    {
        // Offsets add up the sizes before them: three floats end at 12, two more at 20, then four
        // bytes each. They must match the fields of Vertex; MeshBatch uses this layout too.
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(Vertex), 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.Byte, sizeof(Vertex), 20);
        gpu.Attribute(3, 4, VertexAttribPointerType.Byte, sizeof(Vertex), 24);
        gpu.Attribute(4, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 28);
        gpu.Attribute(5, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), 32);
    }

    public void Draw() => Draw(mesh.Indices.Length);

    /// <summary>
    /// Outlined indices come first in the mesh, so a shorter count covers just them.
    /// </summary>
    public void DrawOutlinedParts() => Draw(mesh.OutlinedIndexCount);

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        gpu.Gl.DeleteBuffer(vertexBuffer);
        gpu.Gl.DeleteBuffer(indexBuffer);
    }

    private void Draw(int indexCount)
    {
        if (indexCount == 0)
        {
            return;
        }

        gpu.Gl.BindVertexArray(vertexArray);
        gpu.DrawElements(indexCount);
    }
}
