namespace Duvo.Game.Ui.Displays;

/// <summary>The materials and floor decoration of one look of a model.</summary>
[Content]
public sealed class MaterialData
{
    public MaterialType type;
    public MatsForRenderer[] matsForRenderer = [];

    /// <summary>Shown under the model in this look.</summary>
    public Node? footerObject;

    public enum MaterialType
    {
        DAY,
        NIGHT,
        MENU_DAY,
        MENU_NIGHT,
    }
}

[Content]
public sealed class MatsForRenderer
{
    public MeshRenderer renderer = null!;
    public Material[] materials = [];
}
