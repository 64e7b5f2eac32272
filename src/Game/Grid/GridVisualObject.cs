namespace Duvo.Game.Grid;

/// <summary>Marks the node of a map's scene that carries the board's mesh and takes taps on tiles.</summary>
public sealed class GridVisualObject : Component
{
    protected override void OnCreate() => GamePlayEngine.Module<IGridModule>().RegisterGridVisualTransform(Node);
}
