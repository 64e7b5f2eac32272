namespace Duvo.Engine.Rendering;

/// <summary>Which way a flat picture in the world is turned.</summary>
public enum EFacing
{
    Camera,

    /// <summary>It lies in its node's x-z plane, with its top toward +z.</summary>
    Ground,

    /// <summary>It stands in its node's x-y plane.</summary>
    Upright,

    /// <summary>For particles: toward the camera, with its top along the way it flies.</summary>
    Motion,
}
