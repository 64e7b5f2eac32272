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
    private readonly Action blank;

    /// <summary>Whether every pixel of the frame has been drawn over.</summary>
    private bool filled;

    public FrameRenderer(Gpu gpu, float supersampling)
    {
        this.gpu = gpu;
        world = new WorldRenderer(gpu, supersampling);
        ui = new UiRenderer(gpu, world.TextureOf);
        blank = Blank;
    }

    /// <summary>
    /// Draws into a part of the bound framebuffer, of the size given, that has the size of the display, and blanks the rest.
    /// </summary>
    public void Draw(Rect viewport, Vector2 framebuffer)
    {
        // A software renderer pays for every pixel of a clear, so the frame is blanked only where a camera's opaque picture will
        // not cover it: around a letterboxed view, and under a view that is drawn with holes or not at all.
        filled = false;
        if (viewport.Min != Vector2.Zero || viewport.Size != framebuffer)
        {
            Blank();
        }

        gpu.Gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);

        // The interface comes first, as what it hides whole of the world need not be drawn.
        ui.Build();
        world.Hidden = ui.Hidden;
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            // Not a compound assignment: drawing may blank the frame, which sets the flag.
            if (world.Draw(cameras[i], blank))
            {
                filled = true;
            }
        }

        Blank();
        ui.Draw();
        world.EndFrame();
        gpu.Heap.EndFrame();
        gpu.Meter?.EndFrame();
    }

    private void Blank()
    {
        if (filled)
        {
            return;
        }

        using var _ = gpu.Measure("bars");
        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        filled = true;
    }
}
