namespace Duvo.Engine.Rendering;

/// <summary>
/// What lies flat in an arena, and the light on it. The renderer paints the ground and the sea once, with shadows and lamps,
/// into pictures for day and for night, so their detail costs nothing in play. All positions are in world space.
/// </summary>
public sealed class ArenaGround : Asset, IUnchanging
{
    public const int MaxLamps = 8;
    public const int MaxShores = 4;

    /// <summary>Tiles, tufts and flowers, with as many triangles as they like.</summary>
    public Mesh Detail { get; init; } = null!;

    /// <summary>The plain shape that shows the painting.</summary>
    public Mesh Surface { get; init; } = null!;

    /// <summary>The standing scenery that casts shadows into the painting.</summary>
    public Mesh[] ShadowCasters { get; init; } = [];

    public float SeaLevel { get; init; }

    /// <summary>The rectangles of land, in x and z, around which the sea is shallow and foams.</summary>
    public Rect[] Shores { get; init; } = [];

    public Lamp[] Lamps { get; init; } = [];
    public Atmosphere Day { get; init; } = Atmosphere.Day;
    public Atmosphere Night { get; init; } = Atmosphere.Night;
}
