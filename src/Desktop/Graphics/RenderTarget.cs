using Silk.NET.OpenGL;

namespace Duvo.Desktop.Graphics;

/// <summary>A framebuffer that draws into a texture, with a depth and stencil buffer of its own if that texture holds colour.</summary>
public sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly Gpu gpu;
    private readonly uint framebuffer;
    private readonly uint depthBuffer;

    /// <summary>The texture stays the caller's: it outlives the target.</summary>
    public RenderTarget(Gpu gpu, Texture texture, bool depthOnly = false)
    {
        var gl = gpu.Gl;
        (this.gpu, Texture, framebuffer) = (gpu, texture, gl.GenFramebuffer());
        using var destination = gpu.KeepDestination();
        gl.BindFramebuffer(Target, framebuffer);
        var attachment = depthOnly ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(Target, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        if (depthOnly)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return;
        }

        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
        gl.FramebufferRenderbuffer(Target, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
    }

    public Texture Texture { get; }

    /// <summary>Binds the target, as it is, with a viewport over all of it.</summary>
    public void Bind()
    {
        Texture.Touch();
        gpu.Gl.BindFramebuffer(Target, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
    }

    /// <summary>Binds and clears the target, and sets up for opaque 3D drawing.</summary>
    public void Begin(Color background = default)
    {
        var gl = gpu.Gl;
        Texture.Touch();
        gl.BindFramebuffer(Target, framebuffer);
        gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        SetUp(gpu);
    }

    /// <summary>Binds the target with a copy of another one's colour, depth and stencil, and sets up for opaque 3D drawing.</summary>
    public void Begin(RenderTarget copyOf)
    {
        Texture.Touch();
        Copy(gpu, copyOf.framebuffer, framebuffer, Texture.Width, Texture.Height);
        gpu.Gl.BindFramebuffer(Target, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
        SetUp(gpu);
    }

    /// <summary>Copies one framebuffer's colour, depth and stencil into another of the same size, whatever scissor was set.</summary>
    internal static void Copy(Gpu gpu, uint from, uint to, int width, int height)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>What a target is left with for opaque 3D drawing, as after its own beginning.</summary>
    internal static void SetUp(Gpu gpu)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);

        // The one place where OpenGL learns that the engine's space is left-handed.
        gl.FrontFace(FrontFaceDirection.CW);
        gpu.Blend(false);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteRenderbuffer(depthBuffer);
    }
}
