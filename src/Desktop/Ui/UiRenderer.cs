namespace Duvo.Desktop.Ui;

/// <summary>The 2D pass: draws every canvas of the current host over whatever is in the bound viewport.</summary>
public sealed class UiRenderer
{
    /// <summary>How far outside its rectangle a graphic may still have ink, in UI units.</summary>
    private const float Overhang = 80;

    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly UiBatch batch;
    private readonly SpriteSource sprites;
    private readonly RasterSizes sizes = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly List<Quad> particles = [];
    private bool built;

    /// <param name="rendered">The texture of a picture that the world's renderer draws: a figure, or a camera's view.</param>
    public UiRenderer(Gpu gpu, Func<Picture, Texture> rendered)
    {
        (this.gpu, atlas, batch) = (gpu, new Atlas(gpu), new UiBatch(gpu));
        sprites = new SpriteSource(atlas, rendered);
        (images, labels) = (new ImagePainter(batch, sprites, sizes), new LabelPainter(batch, sprites, sizes));
    }

    /// <summary>
    /// Works out this frame's quads and puts new glyphs and pictures into the atlas, drawing nothing on the screen. Until
    /// <see cref="Draw"/>, later calls do nothing, so that it can be called as soon as the rest of the frame leaves the main thread free.
    /// </summary>
    public void Build()
    {
        if (built)
        {
            return;
        }

        using var _ = gpu.Measure("interface-build");
        built = true;

        // An end-of-frame task may have changed something since the frame's own layout.
        LayoutPass.Settle();
        sizes.BeginFrame();
        foreach (ref readonly var item in UiSystem.Current.Collect())
        {
            if (IsVisible(item)) Paint(item);
        }

        atlas.Upload();
        Hidden = batch.HiddenRows(Display.Size);
    }

    /// <summary>How many rows of pixels at the bottom and at the top of the display the built interface hides whole.</summary>
    public (int Bottom, int Top) Hidden { get; private set; }

    /// <summary>Draws the frame's quads, built first if they were not.</summary>
    public void Draw()
    {
        Build();
        using (gpu.Measure("interface")) batch.Flush(Display.Size);
        atlas.EndFrame();
        built = false;
    }

    internal static Vector4 Premultiplied(Color color) => new Vector4(color.Rgb, 1) * Math.Clamp(color.A, 0, 1);

    private static bool IsVisible(in UiItem item)
    {
        var clip = Rect.FromMinMax(item.Inherited.ClipMin, item.Inherited.ClipMax);
        if (item.Inherited.Alpha <= 0 || clip.IsEmpty || MathF.Abs(item.Transform.GetDeterminant()) < 1e-6f) return false;
        return item.Source is not Graphic graphic || (graphic.Alpha > 0 && graphic.Rect.WorldRect.Inflate(Overhang).Overlaps(clip));
    }

    private void Paint(in UiItem item)
    {
        var (inherited, graphic, pixels) = (item.Inherited, item.Source as Graphic, UiSpace.PixelsPerUnit);
        var shade = new Vector4(new Vector3(inherited.Brightness * (graphic?.Brightness ?? 1)), 1) * MathF.Min(1, inherited.Alpha);
        var saturation = inherited.Saturation * (graphic?.Saturation ?? 1);
        batch.Brush =
            new(inherited.ClipMin * pixels, inherited.ClipMax * pixels, inherited.Softness * pixels, graphic?.Hue ?? 0, saturation);
        var transform = batch.Transform = item.Transform * Matrix3x2.CreateScale(pixels);
        var scale = new Vector2(transform.X.Length(), transform.Y.Length());
        switch (item.Source)
        {
            case Image image:
                images.Paint(image, scale, Premultiplied(image.Color) * shade);
                break;
            case Label label:
                labels.Paint(label, scale, shade);
                break;
            case ParticleSystem { ParticleCount: > 0 } system:
                PaintParticles(system, shade);
                break;
        }
    }

    private void PaintParticles(ParticleSystem system, Vector4 shade)
    {
        particles.Clear();
        system.WriteQuads(particles, Vector3.UnitX, Vector3.UnitY);
        batch.Transform = Matrix3x2.CreateScale(UiSpace.PixelsPerUnit);
        var sprite = sprites.Of(system.picture, (system.picture?.Size ?? default) * UiSpace.PixelsPerUnit);
        foreach (var quad in particles)
            batch.Add(sprite, quad, Premultiplied(quad.Color) * shade * new Vector4(1, 1, 1, 1 - system.style.Glow));
    }
}
