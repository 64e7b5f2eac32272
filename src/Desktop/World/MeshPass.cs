using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.World;

/// <summary>Draws the meshes of a draw list: their surfaces, outlines and shadows.</summary>
internal sealed class MeshPass(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, Func<Picture?, Texture> textureOf)
{
    private readonly Shader figure = new(gpu, Glsl.SurfaceVertex, MeshShaders.FigureFragment);
    private readonly Shader scenery = new(gpu, MeshShaders.SceneryVertex, MeshShaders.SceneryFragment);
    private readonly Shader unlit = new(gpu, MeshShaders.UnlitVertex, MeshShaders.TexturedFragment);
    private readonly Shader outline = new(gpu, MeshShaders.OutlineVertex, MeshShaders.FillFragment);
    private readonly Shader shadow = new(gpu, MeshShaders.ShadowVertex, MeshShaders.FillFragment);

    /// <summary>The programs that have been told of this view and its light.</summary>
    private readonly HashSet<ShaderProgram> prepared = [];

    private DrawList list = null!;
    private SceneLight light;
    private float outlineWidth;

    /// <summary>Starts on a list. The outline's width is a share of the view's height.</summary>
    public void Begin(DrawList list, in SceneLight light, float outlineWidth)
    {
        (this.list, this.light, this.outlineWidth) = (list, light, outlineWidth);
        prepared.Clear();
    }

    public void DrawOpaque(EShading shading)
    {
        foreach (var draw in list.Opaque)
        {
            if (draw.Material.shading == shading)
            {
                DrawSurface(draw);
            }
        }

        gpu.Gl.CullFace(TriangleFace.Front);
        foreach (var draw in list.Opaque)
        {
            if (draw.Material.shading != shading)
            {
                continue;
            }

            Use(outline, draw);
            meshes[draw.Mesh].DrawOutlinedParts();
        }

        gpu.Gl.CullFace(TriangleFace.Back);

        // Lets a software renderer fill pixels on other cores while this thread transforms the next meshes.
        gpu.Gl.Flush();
    }

    /// <summary>Expects blending on, and depth writes and culling off.</summary>
    public void DrawBlended(in MeshDraw draw)
    {
        if (draw.Material.shading is EShading.Figure or EShading.Scenery)
        {
            // Depth goes in first, so that a faded figure shows its skin and not its insides.
            gpu.Gl.DepthMask(true);
            gpu.Gl.ColorMask(false, false, false, false);
            DrawSurface(draw);
            gpu.Gl.ColorMask(true, true, true, true);
            gpu.Gl.DepthMask(false);
        }

        DrawSurface(draw);
    }

    /// <summary>Flattens figures onto the ground. The stencil lets each pixel darken once, however many parts cover it.</summary>
    public void DrawShadows()
    {
        gpu.Gl.Enable(EnableCap.StencilTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gpu.Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var draw in list.Opaque)
        {
            if (draw.Shadow is null)
            {
                continue;
            }

            Use(shadow, draw);
            meshes[draw.Shadow].DrawOutlinedParts();
        }

        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>The colour that a draw flashes in now, which blinks for some materials.</summary>
    public static Color FlashOf(MeshDraw draw)
    {
        var blinks = draw.Material.GetFloat(Material.BlinkSpeed);
        return blinks == 0 || draw.Flash.A > 0 ? draw.Flash : new Color(1, 1, 1, .25f - .25f * MathF.Cos(Time.Now * blinks * MathF.Tau));
    }

    private void DrawSurface(in MeshDraw draw)
    {
        var material = draw.Material;
        var shader = material.shading switch { EShading.Figure => figure, EShading.Scenery => scenery, _ => unlit };
        var program = Use(shader, draw);
        program.Set("tint", draw.Color);
        program.Set("flash", FlashOf(draw));
        if (shader == unlit)
        {
            textureOf(material.texture).Repeat(material.scroll != Vector2.Zero);
            program.Set("slide", material.scroll * Time.Now);
            program.Set("vertexColor", material.shading == EShading.Decal ? 0 : 1);
            program.Set("glow", material.shading == EShading.Glow ? 1 : 0);
        }

        meshes[draw.Mesh].Draw();
    }

    private ShaderProgram Use(Shader shader, in MeshDraw draw)
    {
        var joints = CollectionsMarshal.AsSpan(list.Joints)[draw.Joints];
        var program = shader.For(joints.Length).Use();
        if (prepared.Add(program))
        {
            Prepare(shader, program);
        }

        Span<Vector4> columns = stackalloc Vector4[3 * joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var joint = Matrix4x4.Transpose(joints[i]);
            (columns[3 * i], columns[3 * i + 1], columns[3 * i + 2]) = (joint.X, joint.Y, joint.Z);
        }

        program.Set("joints", columns);
        return program;
    }

    private void Prepare(Shader shader, ShaderProgram program)
    {
        var view = list.View;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("rimSide", view.Right * .9f + Vector3.UnitY * .4f);
        program.Set("outlineWidth", 2 * outlineWidth * new Vector2(view.Size.Y / view.Size.X, 1));
        program.Set("shadowStrength", light.Direct.A);
        if (shader == figure)
        {
            light.ApplyToFigures(program, view);
        }
        else if (shader == scenery)
        {
            light.ApplyToScenery(program);
        }
    }

    /// <summary>One shader in its rigid and its jointed form, each compiled when first needed.</summary>
    private sealed class Shader(Gpu gpu, string vertex, string fragment)
    {
        private ShaderProgram? rigid;
        private ShaderProgram? jointed;

        public ShaderProgram For(int jointCount) => jointCount == 1
            ? rigid ??= new ShaderProgram(gpu, Glsl.Rigid + vertex, fragment)
            : jointed ??= new ShaderProgram(gpu, Glsl.Jointed + vertex, fragment);
    }
}
