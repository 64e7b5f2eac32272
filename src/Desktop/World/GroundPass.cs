namespace Duvo.Desktop.World;

/// <summary>Draws an arena's painted ground and sea. At dusk and dawn the night's painting fades in over the day's.</summary>
internal sealed class GroundPass(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes)
{
    private readonly ShaderProgram shader = new(gpu, ArenaShaders.PaintedVertex, ArenaShaders.PaintedFragment);

    /// <summary>The land alone, which stays still.</summary>
    public void DrawGround(ArenaPainting painting, float night, in CameraView view, Color light)
    {
        shader.Use().Set("viewProjection", view.ViewProjection);
        Draw(painting.Ground, night, light, Vector2.Zero);
    }

    /// <summary>
    /// How far a sea's painting, of the width in texels given, has drifted at a time, in shares of the painting. The drift is at most
    /// two texels a second and goes in steps of a quarter of a texel, under half a pixel, which the eye does not see: a drawn copy of
    /// the sea then holds for several frames.
    /// </summary>
    public static Vector2 Drift(float time, int texels) =>
        Vector2.Round(.002f * new Vector2(MathF.Sin(time * 1.1f), MathF.Cos(time * .8f)) * 4 * texels) / (4 * texels);

    /// <summary>The sea alone, which drifts.</summary>
    public void DrawSea(ArenaPainting painting, float night, in CameraView view, Color light, Vector2 drift)
    {
        shader.Use().Set("viewProjection", view.ViewProjection);
        Draw(painting.Sea, night, light, drift);
    }

    private void Draw(ArenaPainting.Layer layer, float night, Color light, Vector2 drift)
    {
        var tint = new Vector4(light.R, light.G, light.B, 1);
        shader.Set("bakeProjection", layer.Projection);
        shader.Set("drift", drift);
        shader.Set("tint", tint);
        (night < 1 ? layer.Day : layer.Night).Bind();
        meshes[layer.Mesh].Draw();
        if (night is <= 0 or >= 1)
        {
            return;
        }

        gpu.Blend(true);
        shader.Set("tint", tint * night);
        layer.Night.Bind();
        meshes[layer.Mesh].Draw();
        gpu.Blend(false);
    }
}
