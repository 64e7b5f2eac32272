namespace Duvo.Engine.Rendering;

/// <summary>Something flat to show: on a UI image, a sprite, a particle or a mesh.</summary>
public abstract class Picture : Asset
{
    /// <summary>The natural size, in UI units. In the world it is the size of the texture, in pixels.</summary>
    public Vector2 Size { get; init; } = new(128);
}
