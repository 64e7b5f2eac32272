namespace Duvo.Content.Kits.Meshes;

/// <summary>The materials that meshes share.</summary>
public static class Materials
{
    public static readonly Material Figure = new() { Name = "Figure", shading = EShading.Figure };
    public static readonly Material Scenery = new() { Name = "Scenery", shading = EShading.Scenery };

    /// <summary>For a mesh that lies on the board: a zone, a path.</summary>
    public static Material Decal(string name, Picture texture, Color? tint = null) =>
        new() { Name = name, shading = EShading.Decal, texture = texture, Color = tint ?? Color.White };
}
