namespace Duvo.Desktop.World;

/// <summary>Paints an arena's flat detail from above, with shadows and lamps.</summary>
internal sealed class ArenaPainter(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>Height is sheared backward as the play camera sees it, so that tufts and tile edges look upright.</summary>
    private static readonly float Shear = 1 / MathF.Tan(float.DegreesToRadians(50));

    private readonly ShaderProgram depthShader = new(gpu, ArenaShaders.BakeVertex, ArenaShaders.DepthFragment);
    private readonly ShaderProgram groundShader = new(gpu, ArenaShaders.BakeVertex, ArenaShaders.GroundFragment);
    private readonly ShaderProgram seaShader = new(gpu, ArenaShaders.BakeVertex, ArenaShaders.SeaFragment);

    public ArenaPainting Paint(ArenaGround arena)
    {
        using var destination = gpu.KeepDestination();
        var (center, size) = (arena.Surface.Bounds.Center with { Y = 0 }, arena.Surface.Bounds.Size);
        var reach = size.Length() + 4;
        var sun = Matrix4x4.CreateLookAtLeftHanded(center + SceneLight.ToSun * 25, center, Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(reach, reach, 1, 50);
        using var shadows = PaintShadows(arena, sun);

        var land = FromAbove(center, size.X + .8f, size.Z + 1.6f, Shear);
        var water = FromAbove(center, size.X + 20, size.Z + 20, shear: 0);
        var sea = Square(center with { Y = arena.SeaLevel }, 120);
        return new ArenaPainting(
            new(arena.Surface, land, PaintGround(arena.Day), PaintGround(arena.Night)),
            new(sea, water, PaintSea(arena.Day), PaintSea(arena.Night)));

        Texture PaintGround(Atmosphere atmosphere)
        {
            SceneLight.Of(atmosphere, arena.Lamps).ApplyToScenery(groundShader.Use());

            // The background is a dark neutral, because mipmaps bleed it into the coast.
            var picture = Paint(arena.Detail, groundShader, land, 2048, atmosphere.Scenery.Shade * new Color(.55f, .65f, .4f, 1));
            picture.BuildMipmaps();
            return picture;
        }

        Texture PaintSea(Atmosphere atmosphere)
        {
            seaShader.Use().Set("shallows", atmosphere.Shallows);
            seaShader.Set("deep", atmosphere.Deep);
            seaShader.Set("foam", atmosphere.Foam);
            seaShader.Set("rippleStrength", atmosphere.Ripples);
            seaShader.Set("shores", [.. Enumerable.Range(0, ArenaGround.MaxShores).Select(i => Shore(arena, i))]);
            return Paint(sea, seaShader, water, 1024, atmosphere.Deep);
        }

        Texture Paint(Mesh mesh, ShaderProgram shader, Matrix4x4 projection, int pixels, Color background)
        {
            using var target = new RenderTarget(gpu, new Texture(gpu, pixels, pixels));
            target.Begin(background);
            shader.Set("viewProjection", projection);
            shader.Set("sunProjection", sun);
            shadows.Bind();
            meshes[mesh].Draw();
            return target.Texture;
        }
    }

    private static Vector4 Shore(ArenaGround arena, int index) =>
        index < arena.Shores.Length && arena.Shores[index] is var shore
            ? new Vector4(shore.Center, shore.Width / 2, shore.Height / 2)
            : new Vector4(1000, 1000, 0, 0);

    private static Matrix4x4 FromAbove(Vector3 center, float width, float depth, float shear) =>
        Matrix4x4.CreateTranslation(-center)
        * new Matrix4x4 { M11 = 2 / width, M22 = 2 * shear / depth, M32 = 2 / depth, M23 = -.1f, M44 = 1 };

    private static Mesh Square(Vector3 center, float half) => Mesh.Create(
        [center + new Vector3(-half, 0, -half), center + new Vector3(-half, 0, half),
            center + new Vector3(half, 0, half), center + new Vector3(half, 0, -half)],
        [0, 1, 2, 0, 2, 3]);

    private Texture PaintShadows(ArenaGround arena, Matrix4x4 sun)
    {
        using var target = new RenderTarget(gpu, new Texture(gpu, 2048, 2048, depth: true), depthOnly: true);
        target.Begin();
        depthShader.Use().Set("viewProjection", sun);
        foreach (var mesh in arena.ShadowCasters.Append(arena.Detail))
        {
            meshes[mesh].Draw();
        }

        return target.Texture;
    }
}
