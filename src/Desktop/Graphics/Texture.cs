using Silk.NET.OpenGL;

namespace Duvo.Desktop.Graphics;

/// <summary>Premultiplied RGBA pixels, or depths, on the graphics card: smooth, and clamped at the edges.</summary>
public sealed unsafe class Texture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    public Texture(Gpu gpu, int width, int height, bool depth = false)
    {
        (gl, Width, Height, Handle) = (gpu.Gl, width, height, gpu.Gl.GenTexture());
        var (storage, format) =
            depth ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        Bind();
        gl.TexImage2D(Target, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)(depth ? GLEnum.Nearest : GLEnum.Linear));
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)(depth ? GLEnum.Nearest : GLEnum.Linear));
        Repeat(false);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Goes up whenever the pixels may have changed: a copy of what was drawn with the texture is good while it stays.</summary>
    public int Version { get; private set; }

    /// <summary>Takes note that the pixels are about to change.</summary>
    public void Touch() => Version++;

    public void Bind() => gl.BindTexture(Target, Handle);

    /// <summary>Replaces a rectangle. The first row given is the one at the lowest v.</summary>
    public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Touch();
        Bind();
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Repeat(bool on)
    {
        Bind();
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)(on ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)(on ? GLEnum.Repeat : GLEnum.ClampToEdge));
    }

    /// <summary>Makes the smaller copies that keep the picture from shimmering when it is shown small.</summary>
    public void BuildMipmaps()
    {
        Touch();
        Bind();
        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -.5f);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
