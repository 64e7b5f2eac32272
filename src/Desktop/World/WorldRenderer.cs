using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>Draws what cameras see, and keeps the graphics card's copies of meshes and pictures.</summary>
public sealed class WorldRenderer
{
    /// <summary>Outline widths, as shares of the view's height.</summary>
    private const float ScreenOutline = MeshRenderer.OutlineShare, PictureOutline = .009f;

    private const int MaxPictureSize = 2048;
    private const int FramesAMinute = 3600;

    private readonly Gpu gpu;
    private readonly float supersampling;
    private readonly Texture white;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Picture, Texture> textures;
    private readonly GpuCache<Texture, RenderTarget> targets;
    private readonly GpuCache<ArenaGround, ArenaPainting> paintings;
    private readonly MeshPass meshPass;
    private readonly QuadPass quadPass;
    private readonly GroundPass groundPass;
    private readonly ResolvePass resolvePass;
    private readonly DrawList cameraList = new();
    private readonly SceneryCache? sceneryCache;
    private readonly ConditionalWeakTable<Camera, HeldView> holds = [];
    private readonly ViewPatch patch = new();
    private Texture? screen;
    private float photoScale;
    private bool drewArena, drawsArena;

    /// <summary>
    /// The whole pixels by which a picture of one view is best moved to stand for the other, and how far what it shows then lies,
    /// at most, from where the other view sees it.
    /// </summary>
    internal static (Vector2 Shift, float Off) ShiftBetween(in CameraView from, in CameraView to)
    {
        Span<Vector2> moves = stackalloc Vector2[Landmarks];
        if (!Moves(from, to, moves))
        {
            return (Vector2.Zero, float.MaxValue);
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var move in moves)
        {
            (low, high) = (Vector2.Min(low, move), Vector2.Max(high, move));
        }

        var shift = Vector2.Round((low + high) / 2);
        return (shift, Farthest(moves, shift));
    }

    private const int Landmarks = 18;

    /// <summary>
    /// How many pixels the other view moves points on the ground and a little over it, where nine rays across one view meet it;
    /// false if any of them lies behind the other view.
    /// </summary>
    private static bool Moves(in CameraView from, in CameraView to, Span<Vector2> moves)
    {
        for (var i = 0; i < 9; i++)
        {
            var viewport = new Vector2(i % 3, i / 3) / 2;
            var ray = from.RayThrough(viewport);
            for (var level = 0; level < 2; level++)
            {
                var height = 1.5f * level;
                var distance = ray.Direction.Y < -1e-3f ? (height - ray.Origin.Y) / ray.Direction.Y : -1;
                var there = to.ToViewport(ray.Origin + ray.Direction * (distance is > 0 and < 200 ? distance : 20));
                if (there.Z <= 0)
                {
                    return false;
                }

                moves[2 * i + level] = there.AsVector2() * to.Size - viewport * from.Size;
            }
        }

        return true;
    }

    private static float Farthest(ReadOnlySpan<Vector2> moves, Vector2 shift)
    {
        var most = 0f;
        foreach (var move in moves)
        {
            most = MathF.Max(most, Vector2.Distance(move, shift));
        }

        return most;
    }

    /// <summary>Rows above what the interface hides whole that a view on the screen draws, for smoothing and a moved picture to read.</summary>
    private int viewMargin = 2;

    /// <summary>The world is drawn some times larger than the screen and then shrunk, which smooths its edges.</summary>
    public WorldRenderer(Gpu gpu, float supersampling)
    {
        (this.gpu, this.supersampling) = (gpu, supersampling);
        white = new Texture(gpu, 1, 1);
        white.Upload(0, 0, 1, 1, [255, 255, 255, 255]);
        meshes = new(mesh => new GpuMesh(gpu, mesh), FramesAMinute / 4);
        textures = new(CreateTexture, 10 * FramesAMinute);
        targets = new(texture => new RenderTarget(gpu, texture), framesToKeep: 2);
        // An arena's paintings are the largest textures of all: they go soon after its match, with its meshes.
        paintings = new(new ArenaPainter(gpu, meshes).Paint, FramesAMinute / 4);
        meshPass = new MeshPass(gpu, meshes, TextureOf);
        quadPass = new QuadPass(gpu, TextureOf);
        groundPass = new GroundPass(gpu, meshes);
        resolvePass = new ResolvePass(gpu, supersampling > 1);

        // A graphics card transforms vertices for next to nothing, and the copy would be four times the screen's pixels there.
        sceneryCache = gpu.IsSoftware ? new SceneryCache(gpu) : null;
    }

    /// <summary>
    /// Texels in a unit of a figure's photograph: twice the pixels that it covers on the screen, which smooths its outline, and never
    /// more than at the reference size. Portraits are the largest pictures there are, and a small window needs far fewer texels.
    /// </summary>
    private static float PhotoScale => 2 * Math.Clamp(UiSpace.PixelsPerUnit, .5f, 1);

    /// <summary>
    /// A software renderer pays for every extra pixel on the main thread's frame, even with many cores: at one and a half times the
    /// pixels a busy battle takes half as long again to draw, so there it draws at the screen's own size.
    /// </summary>
    public static float BestSupersampling(Gpu gpu) => !gpu.IsSoftware ? 2 : 1;

    /// <summary>
    /// A picture as a premultiplied texture with v up, or plain white for none. The first call may draw, which keeps the bound
    /// framebuffer and viewport but no other state.
    /// </summary>
    public Texture TextureOf(Picture? picture) => picture is null ? white : textures[picture];

    /// <summary>
    /// Draws a camera's view into its picture if it has one, else over the bound viewport, which shows the whole display. Before it
    /// draws a view with holes, it calls <paramref name="blank"/>; it says whether it covered the viewport, but for what is
    /// <see cref="Hidden"/>.
    /// </summary>
    public bool Draw(Camera camera, Action? blank = null)
    {
        // Where the scenery is copied from frame to frame, a shaken view is drawn from the steady place and the picture is moved, which
        // keeps the copy: a shake then costs what a still frame does. Only the depth of the board's middle moves exactly as the eye
        // would see it, and the rest a pixel or two more or less, in a picture that trembles by many.
        var steady = sceneryCache is not null && camera.target is null && camera.tremble != Vector2.Zero;
        var seen = steady ? camera.SteadyView : camera.View;
        var (held, moving) = (Vector2.Zero, false);
        if (sceneryCache is not null && camera.target is null)
        {
            var hold = holds.GetOrCreateValue(camera);
            seen = hold.Hold(seen, out held);
            moving = hold.Moving;
        }

        cameraList.Collect(camera, seen);
        var shift = held * supersampling + (steady ? Vector2.Round(cameraList.View.ShiftOf(camera.tremble) * supersampling) : Vector2.Zero);
        viewMargin = 2 + (int)MathF.Ceiling(MathF.Abs(shift.Y) / supersampling);
        drawsArena |= cameraList.Arena is not null;
        var light = SceneLight.Of(cameraList.Arena);
        var background = cameraList.Arena is { } arena
            ? Color.Lerp(arena.ground.Day.Deep, arena.ground.Night.Deep, arena.Night)
            : camera.background;
        if (camera.target is not null)
        {
            using var _ = gpu.Measure("camera-pictures");
            Draw(cameraList, targets[textures[camera.target]], light, background, ScreenOutline * 1920 / camera.target.Size.Y);
            return false;
        }

        if (background.A <= 0 && cameraList.Opaque.Count + cameraList.Decals.Count + cameraList.Blended.Count == 0)
        {
            return false;
        }

        // Under an interface that hides every row, such as a result screen, a view costs a whole frame and shows nothing; nor need the
        // frame under it be blanked.
        if (Hidden.Bottom + Hidden.Top >= Display.Height)
        {
            return true;
        }

        var view = ScreenTexture();
        Draw(cameraList, targets[view], light, background, ScreenOutline, sceneryCache, onScreen: true, moving, camera);
        var opaque = background.A >= 1;
        if (!opaque)
        {
            blank?.Invoke();
        }

        using (gpu.Measure("resolve"))
        {
            // A pixel is smoothed with its neighbours: the view is drawn a row further than it is put on the screen.
            using var destination = gpu.KeepDestination();
            LeaveOut(destination.Height / (float)Display.Height, destination.Y, margin: 1);
            resolvePass.Draw(view, Lighting.Fog with { A = light.Vignette }, opaque, camera.inverted, shift);
            gpu.Gl.Disable(EnableCap.ScissorTest);

            // The other threads smooth the view while this one sends what is drawn over it.
            gpu.Gl.Flush();
        }

        return opaque;
    }

    public void EndFrame()
    {
        // Photographs are taken for the size of the screen: when it changes much, they are taken again.
        if (photoScale > 0 && MathF.Abs(PhotoScale / photoScale - 1) > .2f)
        {
            photoScale = PhotoScale;
            textures.Drop(picture => picture is FigurePicture or CameraPicture);
            gpu.Heap.Released();
        }

        // The end of a match frees a great deal, the end of a long unused texture a little.
        if (drewArena && !drawsArena)
        {
            sceneryCache?.Dispose();
            meshPass.ForgetBatch();
        }

        if ((drewArena && !drawsArena) | meshes.EndFrame() | textures.EndFrame() | paintings.EndFrame())
        {
            gpu.Heap.Released();
        }

        targets.EndFrame();
        (drewArena, drawsArena) = (drawsArena, false);
    }

    /// <summary>
    /// Rows of pixels at the bottom and at the top of the display that the interface hides whole this frame: the views on the
    /// screen leave them out.
    /// </summary>
    public (int Bottom, int Top) Hidden { get; set; }

    /// <summary>Keeps drawing out of the hidden rows, less a margin, at a scale and an offset from the display's rows.</summary>
    private void LeaveOut(float scale, int offset, int margin)
    {
        if (Hidden == default)
        {
            return;
        }

        var (from, to) = (Math.Max(0, Hidden.Bottom - margin), Math.Min(Display.Height, Display.Height - Hidden.Top + margin));
        var (low, high) = ((int)MathF.Floor(from * scale), (int)MathF.Ceiling(to * scale));
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(0, offset + low, 100_000, (uint)Math.Max(0, high - low));
    }

    private Texture ScreenTexture()
    {
        var (width, height) = ((int)(Display.Width * supersampling), (int)(Display.Height * supersampling));
        if (screen?.Width == width && screen.Height == height)
        {
            return screen;
        }

        screen?.Dispose();
        return screen = new Texture(gpu, width, height);
    }

    private void Draw(DrawList list, RenderTarget target, in SceneLight light, Color background, float outlineWidth,
        SceneryCache? cache = null, bool onScreen = false, bool moving = false, Camera? camera = null)
    {
        // Whatever has to be drawn first is drawn now, before this view's state is set.
        ArenaPainting? painting;
        using (gpu.Measure("pictures"))
        {
            painting = list.Arena is null ? null : paintings[list.Arena.ground];
            LoadTextures(list.Decals);
            LoadTextures(list.Blended);
        }

        using var destination = gpu.KeepDestination();
        meshPass.Begin(list, light, outlineWidth);
        quadPass.Begin(list);
        var night = list.Arena?.Night ?? 0;
        var use = cache is not null && painting is not null
            ? cache.Observe(list, new(list.View.ViewProjection, list.View.Eye, list.View.Right, light, painting, night, background,
                outlineWidth, target.Texture.Width, target.Texture.Height), moving)
            : SceneryCache.EUse.None;
        var drift = painting is null ? default : GroundPass.Drift(Time.Now, painting.Sea.Day.Width);
        if (use == SceneryCache.EUse.None)
        {
            if (onScreen) patch.Forget();

            // Near things first, so that the ground's pixels behind them are never shaded.
            using (gpu.Measure("clear")) target.Begin(background);
            if (onScreen) LeaveOut(supersampling, 0, viewMargin);
            using (gpu.Measure("figures")) meshPass.DrawOpaque(EShading.Figure);
            using (gpu.Measure("scenery")) meshPass.DrawOpaque(EShading.Scenery);
            if (painting is not null)
            {
                using (gpu.Measure("ground")) groundPass.DrawGround(painting, night, list.View, light.Direct);
                using (gpu.Measure("sea")) groundPass.DrawSea(painting, night, list.View, light.Direct, drift);

                // The other threads paint the ground and the sea, much of the screen, while this one sends what is blended over them.
                gpu.Gl.Flush();
            }
        }
        else
        {
            if (use == SceneryCache.EUse.Remake)
            {
                using var _ = gpu.Measure("scenery-copy");
                cache!.Begin(target.Texture, background);
                meshPass.DrawOpaque(EShading.Scenery);
                groundPass.DrawGround(painting!, night, list.View, light.Direct);
            }

            // The copy keeps the whole view, hidden rows and all, for the frames to come. Figures are drawn after the sea, which
            // hides the same of them as when it is drawn after them: what lies below the water.
            if (cache!.BeginSea(drift))
            {
                using var _ = gpu.Measure("sea-copy");
                groundPass.DrawSea(painting!, night, list.View, light.Direct, drift);
            }

            // Rows that the interface hides whole are left as they were: nothing shows them. Where the target shows the copy as it
            // was laid last frame, it is laid again only where that frame drew over it.
            gpu.Gl.Disable(EnableCap.ScissorTest);
            if (onScreen) LeaveOut(supersampling, 0, viewMargin);
            var patching = onScreen && !cache.Changed && patch.Holds(target, camera!, Hidden, viewMargin);
            using (gpu.Measure("copy")) cache.CopyInto(target, patch.Area.Boxes, onlyBoxes: patching);
            using (gpu.Measure("figures")) meshPass.DrawOpaque(EShading.Figure);
            if (onScreen)
            {
                using var _ = gpu.Measure("drawn-area");
                patch.Laid(list, target, camera!, Hidden, viewMargin, outlineWidth * target.Texture.Height);
            }
        }

        gpu.Blend(true);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Disable(EnableCap.CullFace);
        using (gpu.Measure("decals")) DrawBlended(list.Decals);
        if (painting is not null)
        {
            using (gpu.Measure("shadows")) meshPass.DrawShadows();
        }

        using (gpu.Measure("blended")) DrawBlended(list.Blended);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void LoadTextures(List<BlendedDraw> draws)
    {
        foreach (var draw in draws)
        {
            TextureOf(draw.Mesh is { } mesh ? mesh.Material.texture : draw.Quads.Picture);
        }
    }

    private void DrawBlended(List<BlendedDraw> draws)
    {
        foreach (var draw in draws)
        {
            if (draw.Mesh is { } mesh)
            {
                meshPass.DrawBlended(mesh);
            }
            else
            {
                quadPass.Draw(draw.Quads);
            }
        }
    }

    /// <summary>
    /// Where a camera on the screen is drawn from: while the picture from where it was last drawn from, moved by whole pixels, shows
    /// all within half a pixel of where the camera sees it, it is drawn from there still and the picture is moved, so that the
    /// scenery's copy holds through a slow drift or glide. All that it sees is drawn from the same place, so nothing slides against
    /// anything else; what is drawn over it lies a fraction of a pixel off, which the eye does not see. The picture is moved by no
    /// more than <see cref="MostShift"/> pixels, as the columns and rows that it uncovers at the screen's edges repeat the edge.
    /// Once the camera stands still, it is drawn from where it stands.
    /// </summary>
    private sealed class HeldView
    {
        public const float MostShift = 2;

        private CameraView? held, last;

        /// <summary>
        /// Whether the camera moved since the last frame, but by less than the picture may be moved: a view that it is drawn from
        /// then is likely held for some frames. A camera that moves faster takes a new view in every frame.
        /// </summary>
        public bool Moving { get; private set; }

        /// <summary>The view to draw from, and the whole pixels by which to move its picture.</summary>
        public CameraView Hold(in CameraView seen, out Vector2 shift)
        {
            shift = Vector2.Zero;
            var still = last is { } before && before.ViewProjection == seen.ViewProjection && before.Size == seen.Size;
            Moving = !still && last is { } previous && previous.Size == seen.Size
                && ShiftBetween(previous, seen).Shift is var step && MathF.Max(MathF.Abs(step.X), MathF.Abs(step.Y)) < MostShift;
            last = seen;
            if (!still && held is { } kept && kept.Size == seen.Size)
            {
                var (by, off) = ShiftBetween(kept, seen);
                if (off < .5f && MathF.Max(MathF.Abs(by.X), MathF.Abs(by.Y)) <= MostShift)
                {
                    shift = by;
                    return kept;
                }
            }

            held = seen;
            return seen;
        }
    }

    /// <summary>
    /// What the view on the screen drew over the scenery's copy last frame, and where it drew from: while a frame draws the same
    /// camera into the same target from the same copy, with the same rows left out, the copy need only be laid again there.
    /// </summary>
    private sealed class ViewPatch
    {
        private RenderTarget? target;
        private Camera? camera;
        private (int Bottom, int Top) hidden;
        private int margin;

        /// <summary>Off, every frame lays the whole copy, as a view drawn for comparison does.</summary>
        public bool On { get; set; } = true;

        public DrawnArea Area { get; } = new();

        public bool Holds(RenderTarget target, Camera camera, (int, int) hidden, int margin) => On && this.target == target
            && this.camera == camera && this.hidden == hidden && this.margin == margin && !Area.Whole;

        /// <summary>Takes note of a frame laid from the copy, with what its list draws over it.</summary>
        public void Laid(DrawList list, RenderTarget target, Camera camera, (int, int) hidden, int margin, float outlinePixels)
        {
            (this.target, this.camera, this.hidden, this.margin) = (target, camera, hidden, margin);
            Area.Measure(list, new Vector2(target.Texture.Width, target.Texture.Height), outlinePixels);
        }

        public void Forget() => target = null;
    }

    /// <summary>Whether a frame laid from the scenery's copy lays it only where the frame before drew over it.</summary>
    internal bool PatchesView
    {
        get => patch.On;
        set => patch.On = value;
    }

    private Texture CreateTexture(Picture picture)
    {
        if (photoScale == 0) photoScale = PhotoScale;
        var scale = picture switch { FigurePicture => photoScale, CameraPicture => supersampling * Display.Height / 1920f, _ => 1 };
        var size = Vector2.Clamp(picture.Size * scale, Vector2.One, new Vector2(MaxPictureSize));
        var texture = new Texture(gpu, (int)size.X, (int)size.Y);
        switch (picture)
        {
            case SvgPicture art:
                using (var bitmap = SvgRaster.Render(art.Svg, texture.Width, texture.Height, bottomUp: true))
                {
                    texture.Upload(0, 0, texture.Width, texture.Height, bitmap.GetPixelSpan());
                }
                texture.BuildMipmaps();
                break;
            case FigurePicture photo:
                var list = new DrawList();
                list.Collect(photo);
                Draw(list, targets[texture], SceneLight.Of(null), default, PictureOutline / MathF.Sqrt(MathF.Max(1, photo.Span)));
                texture.BuildMipmaps();
                break;
            default:
                texture.Upload(0, 0, texture.Width, texture.Height, new byte[4 * texture.Width * texture.Height]);
                break;
        }

        return texture;
    }
}
