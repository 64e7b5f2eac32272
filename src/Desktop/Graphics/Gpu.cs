using Silk.NET.OpenGL;

namespace Duvo.Desktop.Graphics;

/// <summary>One OpenGL 3.3 context, and the few calls on it that every pass makes.</summary>
public sealed unsafe class Gpu(GL gl)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    public GL Gl => gl;

    /// <summary>When this window's renderer hands freed memory back to the system.</summary>
    public NativeHeap Heap { get; } = new();

    /// <summary>Triangles drawn so far.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draw calls made so far.</summary>
    public long DrawCalls { get; private set; }

    public bool IsSoftware { get; } = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public (string Name, string Version) Description { get; } = (gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Version));

    /// <summary>Set while measuring what each pass costs, which slows every frame down.</summary>
    public PassMeter? Meter { get; set; }

    /// <summary>Measures the pass that runs until the result is disposed, when a meter is set.</summary>
    public PassMeter.Scope Measure(string pass) => Meter?.Measure(pass) ?? default;

    public void DrawArrays(int first, int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    /// <summary>Draws from the start of the bound 32-bit index buffer.</summary>
    public void DrawElements(int count)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        Count(count);
    }

    /// <summary>
    /// Draws runs of the bound 32-bit index buffer in one call, each from its byte offset, with this many corners in all.
    /// </summary>
    public void MultiDrawElements(uint* counts, void** offsets, int runs, int corners)
    {
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs);
        Triangles += corners / 3;
        DrawCalls++;
    }

    /// <summary>Describes one attribute of the bound vertex buffer. Bytes are read as shares of 1.</summary>
    public void Attribute(uint slot, int count, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Every picture is premultiplied, so a colour with alpha 0 adds light.</summary>
    public void Blend(bool on)
    {
        Switch(EnableCap.Blend, on);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Remembers where drawing goes, to go back there when the result is disposed.</summary>
    public Destination KeepDestination()
    {
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        return new Destination(gl, framebuffer, viewport[0], viewport[1], viewport[2], viewport[3]);
    }

    private void Count(int corners)
    {
        Triangles += corners / 3;
        DrawCalls++;
    }

    /// <summary>A framebuffer and a viewport in it.</summary>
    public readonly struct Destination(GL gl, uint framebuffer, int x, int y, int width, int height) : IDisposable
    {
        /// <summary>The viewport's lowest row.</summary>
        public int Y => y;

        public int Height => height;

        public void Dispose()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(x, y, (uint)width, (uint)height);
        }
    }
}
