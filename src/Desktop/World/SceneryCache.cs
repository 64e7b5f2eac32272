using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>
/// A drawn copy of a view's scenery and painted ground, with their depth and outlines. While neither the camera, the light nor any
/// piece of scenery changes, a frame copies it instead of drawing them again. A software renderer transforms every vertex on the
/// main thread, and the scenery holds most of an arena's vertices. The sea is in the copy too, and is drawn again over itself
/// whenever it has drifted; the figures and all that is blended are drawn each frame.
/// </summary>
internal sealed class SceneryCache(Gpu gpu) : IDisposable
{
    private const string WholeViewVertex = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4. - 1., 0, 1); }
        """;

    // A depth of 24 bits read as a float and written back may come out a step nearer. That only settles an exact tie the other way,
    // as where the edge of a rock's shadow meets its foot, on a pixel or two of a few in the whole view.
    private const string LayFragment = """
        #extension GL_ARB_shading_language_420pack : require
        layout(binding = 0) uniform sampler2D colors;
        layout(binding = 1) uniform sampler2D depths;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            pixel = texelFetch(colors, at, 0);
            gl_FragDepth = texelFetch(depths, at, 0).r;
        }
        """;

    // Boxes of whole pixels, two triangles each, for laying the copy again only where the last frame drew over it.
    private static readonly string BoxesVertex = $$"""
        uniform vec4 boxes[{{DrawnArea.MostBoxes}}];
        uniform vec2 size;
        void main() {
            vec4 box = boxes[gl_VertexID / 6];
            int corner = gl_VertexID % 6;
            vec2 at = vec2(corner == 1 || corner >= 4 ? box.z : box.x, corner >= 2 && corner != 4 ? box.w : box.y);
            gl_Position = vec4(at / size * 2. - 1., 0, 1);
        }
        """;

    private readonly ShaderProgram lay = new(gpu, WholeViewVertex, LayFragment);
    private readonly ShaderProgram layBoxes = new(gpu, BoxesVertex, LayFragment);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    /// <summary>What the scenery looked like this frame, last frame, and in the copy.</summary>
    private Look current = new(), previous = new(), kept = new();

    private Layer? copy;

    /// <summary>The drift of the sea in the copy, if it has been drawn there since the copy was made.</summary>
    private Vector2? seaDrift;

    /// <summary>Whether the copy can stand in for this frame's scenery: it shows it already, or it was just made to.</summary>
    public enum EUse
    {
        /// <summary>The scenery changed since the last frame: draw it as usual.</summary>
        None,

        /// <summary>The scenery held still for a frame: draw it into <see cref="Begin"/>'s target, then copy that.</summary>
        Remake,

        /// <summary>The copy shows this frame's scenery.</summary>
        Copy,
    }

    /// <summary>
    /// Takes note of a view's scenery and says what to do with the copy. A camera that moves is drawn from a view it holds for some
    /// frames: scenery that held still while it moved is put in the copy at once, for the frames to come.
    /// </summary>
    public EUse Observe(DrawList list, in Setting setting, bool moving = false)
    {
        (current, previous) = (previous, current);
        current.Take(list, setting);
        if (current.SameAs(kept))
        {
            return EUse.Copy;
        }

        if (!(moving ? current.SameSceneryAs(previous) : current.SameAs(previous)))
        {
            return EUse.None;
        }

        (kept, current) = (current, kept);
        current.Take(list, setting);
        return EUse.Remake;
    }

    /// <summary>Binds and clears the copy, sized like the view's target, for the scenery to be drawn into it.</summary>
    public void Begin(Texture like, Color background)
    {
        if (copy?.Colors.Width != like.Width || copy.Colors.Height != like.Height)
        {
            Dispose();
            copy = new Layer(gpu, like.Width, like.Height);
        }

        seaDrift = null;
        Changed = true;
        copy.Begin(background);
    }

    /// <summary>
    /// Whether the sea must be drawn again for a drift: if so, binds the copy for the sea to be drawn over it. The sea is opaque and
    /// lies where it lay, at the same depths, so that where it shows it passes the depth test against itself and covers itself
    /// whole, and nowhere else: drawn over the sea it drifted from, it comes out as drawn over the scenery and ground alone.
    /// </summary>
    public bool BeginSea(Vector2 drift)
    {
        if (seaDrift == drift)
        {
            return false;
        }

        copy!.Bind();
        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.DepthMask(true);
        RenderTarget.SetUp(gpu);
        seaDrift = drift;
        Changed = true;
        return true;
    }

    /// <summary>Whether the copy changed since it was last laid: made again, or its sea drawn again.</summary>
    public bool Changed { get; private set; }

    /// <summary>
    /// Begins the view's target with the scenery, ground and sea in it, and its stencil clear, within the scissor if one is set, or
    /// only within some boxes of pixels where the rest of the target shows the copy already. The copy is laid by drawing it over the
    /// view, which the renderer's other threads do: a software renderer copies a framebuffer on the calling thread.
    /// </summary>
    public void CopyInto(RenderTarget target, ReadOnlySpan<Vector4> boxes = default, bool onlyBoxes = false)
    {
        Changed = false;
        var gl = gpu.Gl;
        target.Bind();
        gl.Disable(EnableCap.CullFace);
        gpu.Blend(false);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 0, 0xFF);
        gl.StencilOp(StencilOp.Replace, StencilOp.Replace, StencilOp.Replace);
        if (onlyBoxes)
        {
            layBoxes.Use().Set("boxes", boxes);
            layBoxes.Set("size", new Vector2(target.Texture.Width, target.Texture.Height));
        }
        else
        {
            lay.Use();
        }

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, copy!.Depths);
        gl.ActiveTexture(TextureUnit.Texture0);
        copy.Colors.Bind();
        gl.BindVertexArray(noVertices);
        if (!onlyBoxes)
        {
            gpu.DrawArrays(0, 3);
        }
        else if (boxes.Length > 0)
        {
            gpu.DrawArrays(0, 6 * boxes.Length);
        }

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.StencilTest);
        RenderTarget.SetUp(gpu);

        // The other threads lay the copy while this one sends the figures.
        gl.Flush();
    }

    /// <summary>Lets the graphics card's memory go, and forgets the copy.</summary>
    public void Dispose()
    {
        copy?.Dispose();
        (copy, seaDrift) = (null, null);
        kept.Forget();
    }

    /// <summary>All that a view's scenery depends on, besides the scenery's own draws.</summary>
    public readonly record struct Setting(
        Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, SceneLight Light, ArenaPainting Painting, float Night, Color Background,
        float OutlineWidth, int Width, int Height);

    private sealed class Look
    {
        private readonly List<Piece> pieces = [];
        private readonly List<Matrix4x4> joints = [];
        private Setting? setting;

        public void Take(DrawList list, in Setting setting)
        {
            this.setting = setting;
            pieces.Clear();
            joints.Clear();
            var all = CollectionsMarshal.AsSpan(list.Joints);
            foreach (var draw in list.Opaque)
            {
                if (draw.Material.shading == EShading.Scenery)
                {
                    var own = all[draw.Joints];
                    pieces.Add(new Piece(draw.Mesh, draw.Material, draw.Color, MeshPass.FlashOf(draw), own.Length));
                    joints.AddRange(own);
                }
            }
        }

        public bool SameAs(Look other) => setting is { } mine && other.setting is { } theirs && mine.Equals(theirs) && SamePieces(other);

        /// <summary>Whether the scenery and all it depends on are alike, wherever the view looks from.</summary>
        public bool SameSceneryAs(Look other) => setting is { } mine && other.setting is { } theirs
            && (mine with { ViewProjection = theirs.ViewProjection, Eye = theirs.Eye, Right = theirs.Right }).Equals(theirs)
            && SamePieces(other);

        private bool SamePieces(Look other) => CollectionsMarshal.AsSpan(pieces).SequenceEqual(CollectionsMarshal.AsSpan(other.pieces))
            && CollectionsMarshal.AsSpan(joints).SequenceEqual(CollectionsMarshal.AsSpan(other.joints));

        public void Forget() => setting = null;
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Color Color, Color Flash, int Joints);

    /// <summary>A framebuffer of colour and of depth and stencil, both textures, so that laying it into another is a draw.</summary>
    private sealed class Layer : IDisposable
    {
        private readonly Gpu gpu;
        private readonly uint framebuffer;

        public Layer(Gpu gpu, int width, int height)
        {
            var gl = gpu.Gl;
            (this.gpu, Colors, Depths, framebuffer) = (gpu, new Texture(gpu, width, height), gl.GenTexture(), gl.GenFramebuffer());
            gl.BindTexture(TextureTarget.Texture2D, Depths);
            unsafe
            {
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
                    PixelFormat.DepthStencil, PixelType.UnsignedInt248, null);
            }

            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            using var destination = gpu.KeepDestination();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                Colors.Handle, 0);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D,
                Depths, 0);
        }

        public Texture Colors { get; }

        public uint Depths { get; }

        /// <summary>Binds and clears the layer, and sets up for opaque 3D drawing.</summary>
        public void Begin(Color background)
        {
            var gl = gpu.Gl;
            Bind();
            gl.Disable(EnableCap.ScissorTest);
            gl.DepthMask(true);
            gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            RenderTarget.SetUp(gpu);
        }

        public void Dispose()
        {
            Colors.Dispose();
            gpu.Gl.DeleteTexture(Depths);
            gpu.Gl.DeleteFramebuffer(framebuffer);
        }

        public void Bind()
        {
            Colors.Touch();
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gpu.Gl.Viewport(0, 0, (uint)Colors.Width, (uint)Colors.Height);
        }
    }
}
