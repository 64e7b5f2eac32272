namespace Duvo.Engine.Rendering;

/// <summary>Where particles are born and which way they set off.</summary>
public enum EEmitterShape
{
    /// <summary>On a sphere, outward.</summary>
    Sphere,

    /// <summary>On the upper half of a sphere, outward.</summary>
    Dome,

    /// <summary>On a circle in the x-z plane, outward.</summary>
    Ring,

    /// <summary>Anywhere on a disc in the x-z plane, upward within the cone's angle.</summary>
    Cone,

    /// <summary>On a circle in the x-y plane, outward: the shape for the UI.</summary>
    Circle,
}
