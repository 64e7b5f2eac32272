using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duvo.Desktop;

/// <summary>The real renderer with no window to show: for pictures and measurements. Use it on the thread that made it.</summary>
public sealed class Offscreen : IDisposable
{
    private readonly Window window = Window.OpenHidden();
    private readonly FrameRenderer renderer;
    private RenderTarget? target;

    /// <param name="supersampling">Fixed, so that pictures are the same on every computer; null picks what the game would.</param>
    public Offscreen(float? supersampling = 2) => renderer = new FrameRenderer(Gpu, supersampling ?? WorldRenderer.BestSupersampling(Gpu));

    public Gpu Gpu => window.Gpu;

    /// <summary>Draws a host's frame at the size of its display, and waits until it is done.</summary>
    public void Draw(Host host)
    {
        using var scope = host.Enter();
        window.MakeCurrent();
        if (target?.Texture.Width != Display.Width || target.Texture.Height != Display.Height)
        {
            target?.Texture.Dispose();
            target?.Dispose();
            target = new RenderTarget(Gpu, new Texture(Gpu, Display.Width, Display.Height));
        }

        target.Bind();
        renderer.Draw(new Rect(Vector2.Zero, Display.Size), Display.Size);
        Gpu.Gl.Finish();
    }

    public SKBitmap Capture(Host host)
    {
        Draw(host);
        var (width, height) = (target!.Texture.Width, target.Texture.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            Gpu.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan(0, row));
        }

        return bitmap;
    }

    /// <summary>Writes a host's frame as a PNG file.</summary>
    public void Save(Host host, string path)
    {
        using var bitmap = Capture(host);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
