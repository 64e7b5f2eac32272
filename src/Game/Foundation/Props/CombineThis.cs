namespace Duvo.Game.Foundation.Props;

/// <summary>Merges the meshes below its node when it starts, so that they take fewer draws.</summary>
public sealed class CombineThis : Component
{
    public bool CombinedShadows { get; init; } = true;

    protected override void OnStart() => MeshCombiner.CombineChildren(Node, CombinedShadows);
}
