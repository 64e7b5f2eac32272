namespace Duvo.Engine.Rendering;

/// <summary>Something flat to show: on a UI image, a sprite, a particle or a mesh.</summary>
public abstract class Picture : Asset, IUnchanging
{
    /// <summary>The natural size, in UI units. In the world it is the size of the texture, in pixels.</summary>
    public Vector2 Size { get; init; } = new(128);

    /// <summary>The margins that keep their size when a UI image stretches the picture.</summary>
    public Insets Border { get; init; }

    /// <summary>The margin all round that hangs outside a UI image's rectangle: room for a shadow or a glow.</summary>
    public float Bleed { get; init; }
}
