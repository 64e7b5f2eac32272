namespace Duvo.Engine.Rendering;

/// <summary>How a material turns a mesh into pixels.</summary>
public enum EShading
{
    /// <summary>Cartoon light with an outline, kept bright at night: whatever the player must read.</summary>
    Figure,

    /// <summary>Cartoon light with an outline, which follows the arena's sun, moon and lamps.</summary>
    Scenery,

    /// <summary>Texture times colour times vertex colour, blended over what lies behind.</summary>
    Unlit,

    /// <summary>As <see cref="Unlit"/>, but adds light.</summary>
    Glow,

    /// <summary>Texture times colour on the ground, under shadows and effects. Ignores vertex colour.</summary>
    Decal,
}
