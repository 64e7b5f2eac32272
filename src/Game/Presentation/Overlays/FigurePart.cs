namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// One figure of a unit as the bar layout reads it, taken from its meshes once rather than on every frame that it is measured: the
/// outline of each joint, which of its joints is the head, and the corners of each joint of its fine mesh.
/// </summary>
internal sealed class FigurePart(FigureRenderer renderer, Mesh? outlined, Vector3[][]? outline, int head, Mesh? fine, JointCorners? whole)
{
    public FigureRenderer Renderer => renderer;

    /// <summary>For each joint, the few vertices that reach furthest out; none for a figure without a mesh.</summary>
    public Vector3[][]? Outline => outline;

    /// <summary>The head's joint; negative for a figure without one.</summary>
    public int Head => head;

    /// <summary>The fine mesh's vertices joint by joint, for a figure with a head.</summary>
    public JointCorners? Whole => whole;

    /// <summary>Whether it was read from the meshes that the renderer draws now.</summary>
    public bool Reads(FigureRenderer figure) => (figure.shadow ?? figure.mesh) == outlined && figure.mesh == fine;
}

/// <summary>
/// A mesh's vertices joint by joint, each joint's wrapped in its corners when first asked for: on the screen the corners reach as far
/// each way as all the joint's vertices, however it turns.
/// </summary>
internal sealed class JointCorners(Vector3[][] groups)
{
    private readonly Vector3[]?[] corners = new Vector3[]?[groups.Length];

    public int Count => groups.Length;

    public Vector3[] this[int group] => corners[group] ??= ConvexCorners.Of(groups[group]);
}
