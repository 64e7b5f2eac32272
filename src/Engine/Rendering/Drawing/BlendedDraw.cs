namespace Duvo.Engine.Rendering;

/// <summary>Something see-through: either a mesh or a run of quads.</summary>
public readonly record struct BlendedDraw(MeshDraw? Mesh, QuadDraw Quads, int Order, float Depth, int Sequence);
