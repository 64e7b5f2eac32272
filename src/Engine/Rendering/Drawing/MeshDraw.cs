namespace Duvo.Engine.Rendering;

/// <summary>One mesh to draw, moved by a run of <see cref="DrawList.Joints"/>, at a depth in front of the camera.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Mesh? Shadow, Material Material, Color Color, Color Flash, Range Joints, int Order, float Depth);
