/*
 * Turns a draw list's quads into triangles in one buffer, then draws ranges of them. Begin must
 * run before Draw for each list: it fills and uploads the buffer and sets the view, while Draw
 * picks the range, picture and glow. The corners stay in memory between the two because Draw
 * counts quads from them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>Draws the sprites, ribbons and particles of a draw list.</summary>
internal sealed unsafe class QuadPass
{
    /// <summary>
    /// The locations match the attributes set in the constructor. As in the unlit mesh shader, glow
    /// 1 sends colour with zero alpha.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        uniform float glow;
        out vec2 uv;
        out vec4 fill;
        void main() {
            uv = texel;
            fill = vec4(color.rgb, 1. - glow) * color.a;
            gl_Position = viewProjection * vec4(position, 1);
        }
        """;

    private readonly Gpu gpu;
    private readonly Func<Picture?, Texture> textureOf;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly uint buffer;
    /// <summary>
    /// Six for each quad, in the order of the list's quads, so quad n starts at corner 6n.
    /// </summary>
    private readonly List<Corner> corners = [];

    public QuadPass(Gpu gpu, Func<Picture?, Texture> textureOf)
    {
        (this.gpu, this.textureOf, vertexArray, buffer) = (gpu, textureOf, gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        shader = new ShaderProgram(gpu, VertexShader, MeshShaders.TexturedFragment);
        gpu.Gl.BindVertexArray(vertexArray);
        // Each attribute takes its data from the buffer bound when it is described, so this comes
        // first.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(Corner), 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 20);
    }

    public void Begin(DrawList list)
    {
        corners.Clear();
        foreach (var quad in list.Quads)
        {
            var color = PackedColor.Of(quad.Color);
            // The two triangles share the diagonal from bottom left to top right. V runs from 0 at
            // the bottom to 1 at the top.
            var bottomLeft = new Corner(quad.BottomLeft, new(quad.FromU, 0), color);
            var topRight = new Corner(quad.TopRight, new(quad.ToU, 1), color);
            corners.AddRange(bottomLeft, new Corner(quad.TopLeft, new(quad.FromU, 1), color), topRight);
            corners.AddRange(bottomLeft, topRight, new Corner(quad.BottomRight, new(quad.ToU, 0), color));
        }

        // The vertex array does not keep this binding, and other uploads change it, so it is set
        // again.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        shader.Use().Set("viewProjection", list.View.ViewProjection);
    }

    public void Draw(in QuadDraw draw)
    {
        // The range counts quads, not corners: 3..5 gives first 3 and count 2, so 12 corners are
        // drawn from corner 18. A range past the last quad throws.
        var (first, count) = draw.Quads.GetOffsetAndLength(corners.Count / 6);
        shader.Use().Set("glow", draw.Glow);
        textureOf(draw.Picture).Bind();
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.DrawArrays(6 * first, 6 * count);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, PackedColor Color);
}
