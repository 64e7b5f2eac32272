using Duvo.Desktop.Ui;
using Silk.NET.OpenGL;

namespace Duvo.Desktop;

/// <summary>Draws the current host's frame: each camera in turn, then the UI.</summary>
public sealed class FrameRenderer
{
    private static readonly Color Bars = Color.Hex(0x120B26);

    private readonly Gpu gpu;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;

    public FrameRenderer(Gpu gpu, float supersampling)
    {
        this.gpu = gpu;
        world = new WorldRenderer(gpu, supersampling);
        ui = new UiRenderer(gpu, world.TextureOf);
    }

    /// <summary>Draws into a part of the bound framebuffer that has the size of the display, and blanks the rest.</summary>
    public void Draw(Rect viewport)
    {
        using (gpu.Measure("bars"))
        {
            gpu.Gl.Disable(EnableCap.ScissorTest);
            gpu.Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        gpu.Gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            world.Draw(cameras[i]);
        }

        ui.Draw();
        world.EndFrame();
        gpu.Heap.EndFrame();
        gpu.Meter?.EndFrame();
    }
}
