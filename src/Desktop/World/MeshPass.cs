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

    private readonly MeshBatch batch = new(gpu);

    /// <summary>
    /// The calls of one shading in the order they go, each a run of <see cref="members"/>: indices of opaque draws that differ in
    /// their meshes alone.
    /// </summary>
    private readonly List<Range> calls = [];

    private readonly List<int> members = [];
    private bool[] planned = [];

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
        Plan(shading);
        foreach (var call in calls)
        {
            var draw = list.Opaque[members[call.Start]];
            if (!Batched(call))
            {
                DrawSurface(draw);
                continue;
            }

            SetUpSurface(draw);
            Batch(call, outlinedParts: false);
        }

        gpu.Gl.CullFace(TriangleFace.Front);
        foreach (var call in calls)
        {
            var draw = list.Opaque[members[call.Start]];
            Use(outline, draw);
            if (!Batched(call))
            {
                meshes[draw.Mesh].DrawOutlinedParts();
                continue;
            }

            Batch(call, outlinedParts: true);
        }

        gpu.Gl.CullFace(TriangleFace.Back);

        // Lets a software renderer fill pixels on other cores while this thread transforms the next meshes.
        gpu.Gl.Flush();
    }

    /// <summary>Lets the buffer of batched meshes go, as when a match ends and its scenery with it.</summary>
    public void ForgetBatch() => batch.Dispose();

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

    /// <summary>
    /// Puts the opaque draws of a shading into calls, nearest first. Pieces of scenery that stand still alike, tinted and flashing
    /// alike, join the call of the nearest of them: their order among themselves holds, and the depth test makes the rest alike.
    /// </summary>
    private void Plan(EShading shading)
    {
        calls.Clear();
        members.Clear();
        var opaque = CollectionsMarshal.AsSpan(list.Opaque);
        if (planned.Length < opaque.Length)
        {
            planned = new bool[opaque.Length * 2];
        }

        Array.Clear(planned);
        for (var i = 0; i < opaque.Length; i++)
        {
            if (planned[i] || opaque[i].Material.shading != shading)
            {
                continue;
            }

            var start = members.Count;
            members.Add(i);
            for (var j = i + 1; shading == EShading.Scenery && j < opaque.Length; j++)
            {
                if (!planned[j] && Alike(opaque[i], opaque[j]))
                {
                    planned[j] = true;
                    members.Add(j);
                }
            }

            calls.Add(start..members.Count);
        }
    }

    /// <summary>Whether two draws of scenery set every uniform alike, which the scenery's programs take from the transform, tint and flash.</summary>
    private bool Alike(in MeshDraw a, in MeshDraw b)
    {
        if (a.Material.shading != b.Material.shading || a.Joints.GetOffsetAndLength(list.Joints.Count).Length != 1
            || b.Joints.GetOffsetAndLength(list.Joints.Count).Length != 1 || a.Color != b.Color || FlashOf(a) != FlashOf(b))
        {
            return false;
        }

        var joints = CollectionsMarshal.AsSpan(list.Joints);
        return joints[a.Joints][0] == joints[b.Joints][0];
    }

    /// <summary>
    /// Whether a call goes through the batch: all that joins others does, and a lone piece of scenery that stands still as a whole,
    /// so that what of it lies off the screen is left out.
    /// </summary>
    private bool Batched(Range call)
    {
        var draw = list.Opaque[members[call.Start]];
        return call.End.Value - call.Start.Value > 1
            || (draw.Material.shading == EShading.Scenery && draw.Joints.GetOffsetAndLength(list.Joints.Count).Length == 1);
    }

    /// <summary>Draws the meshes of a call's members through the program in use.</summary>
    private void Batch(Range call, bool outlinedParts)
    {
        foreach (var member in CollectionsMarshal.AsSpan(members)[call])
        {
            batch.Queue(list.Opaque[member].Mesh);
        }

        var pose = CollectionsMarshal.AsSpan(list.Joints)[list.Opaque[members[call.Start]].Joints][0];
        batch.Draw(outlinedParts, list.View, pose, outlineWidth);
    }

    private void DrawSurface(in MeshDraw draw)
    {
        SetUpSurface(draw);
        meshes[draw.Mesh].Draw();
    }

    /// <summary>Uses the program for a draw's surface and gives it the draw's tint, flash and material.</summary>
    private void SetUpSurface(in MeshDraw draw)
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
