namespace Duvo.Game.App;

/// <summary>Keeps copies of templates for reuse, in one group per id.</summary>
public interface IPoolModule : IBaseModule
{
    /// <summary>Creates the group if needed, loads the template and parks one new copy per frame.</summary>
    TaskHandle AddToPool(AssetPath asset, int quantity, PoolId id);

    /// <summary>Hands out the longest parked copy, as a child of <paramref name="parent"/> and at its position.</summary>
    Node? UnPool(PoolId id, Node parent, bool createNewIfEmpty = true);

    Node? UnPool(PoolId id, Vector3 position, bool createNewIfEmpty = true);

    void Pool(PoolId id, Node objectToPool);

    void RemovePool(PoolId id, bool unloadAsset = true);

    bool PoolGroupExist(PoolId id);
}
