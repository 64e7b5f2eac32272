namespace Duvo.Engine.Rendering;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public PackedDirection Normal;

    /// <summary>The way the outline grows. Unlike the normal it is the same on both sides of a hard edge.</summary>
    public PackedDirection Hull;

    public PackedColor Color;

    /// <summary>How much of its own colour it shows whatever the light, from 0 to 255.</summary>
    public byte Emissive;

    public byte Gloss;

    /// <summary>The weight of the outline, from 0 to 255.</summary>
    public byte Outline;

    /// <summary>Which of a figure's joints moves it.</summary>
    public byte Joint;
}
