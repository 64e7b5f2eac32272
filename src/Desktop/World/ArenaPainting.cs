namespace Duvo.Desktop.World;

/// <summary>An arena's ground and sea as pictures for day and for night, with the projections that map the world onto them.</summary>
internal sealed record ArenaPainting(ArenaPainting.Layer Ground, ArenaPainting.Layer Sea) : IDisposable
{
    public void Dispose()
    {
        foreach (var texture in new[] { Ground.Day, Ground.Night, Sea.Day, Sea.Night })
        {
            texture.Dispose();
        }
    }

    /// <summary>A mesh, and the two pictures that are projected onto it.</summary>
    public sealed record Layer(Mesh Mesh, Matrix4x4 Projection, Texture Day, Texture Night);
}
