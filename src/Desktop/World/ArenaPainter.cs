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
            new(HighestFirst(arena.Surface), land, PaintGround(arena.Day), PaintGround(arena.Night)),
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

    /// <summary>
    /// The ground with its highest triangles first. Every camera looks down on it, so a terrace or the board's floor then hides the
    /// turf under it before that is shaded, instead of after: a software renderer pays for every pixel that it fills. Its colour is
    /// looked up by where a pixel lies, so the same point shows the same colour whichever triangle draws it, and the order changes
    /// nothing that is seen.
    /// </summary>
    internal static Mesh HighestFirst(Mesh mesh)
    {
        var (indices, triangles) = (mesh.Indices, mesh.Indices.Length / 3);
        var heights = new float[triangles];
        var order = new int[triangles];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var corners = indices.AsSpan(3 * triangle, 3);
            heights[triangle] = -MathF.Max(mesh.Vertices[corners[0]].Position.Y,
                MathF.Max(mesh.Vertices[corners[1]].Position.Y, mesh.Vertices[corners[2]].Position.Y));
            order[triangle] = triangle;
        }

        // Outlined triangles stay ahead of the rest; ties keep their order.
        var outlined = mesh.OutlinedIndexCount / 3;
        Comparison<int> higher = (a, b) => heights[a] != heights[b] ? heights[a].CompareTo(heights[b]) : a.CompareTo(b);
        order.AsSpan(0, outlined).Sort(higher);
        order.AsSpan(outlined).Sort(higher);
        var sorted = new int[indices.Length];
        for (var i = 0; i < triangles; i++)
        {
            indices.AsSpan(3 * order[i], 3).CopyTo(sorted.AsSpan(3 * i));
        }

        return new Mesh { Name = mesh.Name, Vertices = mesh.Vertices, Indices = sorted, OutlinedIndexCount = mesh.OutlinedIndexCount };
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
