namespace Duvo.Engine.Ui;

/// <summary>Cuts what lies below its node, and the hits on it, to the node's rectangle.</summary>
public sealed class RectMask : Component
{
    /// <summary>Over how many units things fade out toward the side edges (x) and the top and bottom edges (y).</summary>
    public Vector2 softness;
}
