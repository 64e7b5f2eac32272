/*
 * Saves instantiating and destroying copies by parking them for reuse. AddToPool creates a group
 * and fills it through Fill, UnPool hands a copy out, and Pool takes it back. The children of a
 * group's node are the only record of what is parked, so copies that are handed out are not
 * tracked. Initialisation must come before the first AddToPool, since groups hang under
 * poolMainParent.
 */
namespace Duvo.Game.App.Pools;

/// <summary>Parks the copies of each group as inactive children of one node, far from the board.</summary>
public sealed class PoolModule : BaseModule, IPoolModule
{
    private const string MainParentName = "PoolModule";
    private const string AssertPoolGroupExist = "PoolModule.GroupExist: group {0} does not exist.";
    private const string AssertAssetLoaded = "PoolModule.UnPool: pool is empty and asset {0} is not loaded.";
    private const string AssertSameAsset =
        "PoolModule.GetGroupParent: already contains a group with id = {0} but pooled asset is different.";

    private readonly Dictionary<PoolId, PoolGroupInfo> poolGroup = [];
    private Node? poolMainParent;

    public override string Id => nameof(IPoolModule);

    public bool PoolGroupExist(PoolId id) => poolGroup.ContainsKey(id);

    public TaskHandle AddToPool(AssetPath asset, int quantity, PoolId id) => StartTask(Fill(asset, quantity, id));

    /// <summary>
    /// The copy is placed at the parent's position and attached last, so OnUnPool runs while it
    /// still has no parent.
    /// </summary>
    public Node? UnPool(PoolId id, Node parent, bool createNewIfEmpty = true)
    {
        var taken = UnPool(id, parent.Position, createNewIfEmpty);
        taken?.SetParent(parent);
        return taken;
    }

    /// <summary>
    /// Returns null only if the group is empty and createNewIfEmpty is false. An unknown id throws,
    /// and so does an empty group whose asset has not loaded.
    /// </summary>
    public Node? UnPool(PoolId id, Vector3 position, bool createNewIfEmpty = true)
    {
        var group = Find(id);
        if (group.GroupParent.Children is [] && !createNewIfEmpty)
        {
            return null;
        }

        var taken = group.GroupParent.Children is [var parked, ..] ? parked : Create(group, id);
        taken.Position = position;
        // A new copy is also created under the group's node, so both kinds have to be detached
        // here.
        taken.SetParent(null);
        taken.SetActive(true);
        taken.Get<PooledObject>()?.OnUnPool();
        return taken;
    }

    /// <summary>
    /// The caller must name the right group, as nothing here compares the object with it. Once the
    /// group is removed, returning a copy to that id throws.
    /// </summary>
    public void Pool(PoolId id, Node objectToPool)
    {
        var group = Find(id);
        // OnPool runs while the object is still active and in its place.
        objectToPool.Get<PooledObject>()?.OnPool();
        objectToPool.SetActive(false);
        objectToPool.SetParent(group.GroupParent);
        objectToPool.LocalPosition = Vector3.Zero;
    }

    public void RemovePool(PoolId id, bool unloadAsset = true)
    {
        var group = Find(id);
        // Taking the entry out also tells a Fill that is still running to stop.
        poolGroup.Remove(id);
        group.GroupParent.Destroy();
        if (unloadAsset)
        {
            group.AssetRequest?.Unload();
        }
    }

    public override void Dispose()
    {
        // Works on a snapshot of the keys, because RemovePool changes the dictionary.
        foreach (var id in poolGroup.Keys.ToArray())
        {
            RemovePool(id);
        }

        poolMainParent?.Destroy();
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        poolMainParent = Node.Create(MainParentName);
        poolMainParent.Position = new Vector3(-3000);
        poolMainParent.MakePersistent();
        yield return null;
    }

    private static Node Create(PoolGroupInfo group, PoolId id)
    {
        var template = group.AssetRequest?.Asset ?? throw new InvalidOperationException(string.Format(AssertAssetLoaded, group.Asset));
        var copy = Node.Instantiate(template, group.GroupParent);
        // Stamps the group on the copy, which is how ReturnToPool finds its way back.
        copy.Get<PooledObject>()?.PoolId = id;
        return copy;
    }

    private PoolGroupInfo Find(PoolId id) =>
        poolGroup.GetValueOrDefault(id) ?? throw new KeyNotFoundException(string.Format(AssertPoolGroupExist, id));

    private IEnumerator Fill(AssetPath asset, int quantity, PoolId id)
    {
        if (!poolGroup.TryGetValue(id, out var group))
        {
            // The group is registered before its asset has loaded, so PoolGroupExist can be true
            // while there is nothing to hand out yet.
            group = poolGroup[id] = new PoolGroupInfo(Node.Create(id.ToString(), poolMainParent), asset);
        }
        else if (group.Asset != asset)
        {
            Log.Warning(string.Format(AssertSameAsset, id));
        }

        // The latest request serves the group. The one it replaces is let go, or removing the group could never release its bundle.
        var replaced = group.AssetRequest;
        var request = group.AssetRequest = AssetBundleModule.GetAsset<Node>(asset);
        replaced?.Unload();

        // The group may be removed, with its request, while it is still filling.
        yield return Wait.Until(() => request is { Complete: true } or { Unloaded: true });
        // The quantity is added to what is already parked: two calls for 5 make 10 copies. One
        // copy is made per step to spread the cost.
        for (var made = 0; made < quantity; made++)
        {
            // Another AddToPool for this id may have replaced the request since the last step, so
            // its asset has to arrive first.
            if (group.AssetRequest is { Complete: false, Unloaded: false })
            {
                yield return Wait.Until(() => group.AssetRequest is { Complete: true } or { Unloaded: true });
            }

            // Compares the group itself, not just the id, because the id may have been removed and
            // registered again with a new node.
            if (!ReferenceEquals(poolGroup.GetValueOrDefault(id), group) || group.AssetRequest is not { Complete: true })
            {
                yield break;
            }

            Create(group, id).SetActive(false);
            yield return null;
        }
    }

    private sealed class PoolGroupInfo(Node groupParent, AssetPath asset)
    {
        public Node GroupParent => groupParent;

        public AssetPath Asset => asset;

        public IAssetRequest<Node>? AssetRequest { get; set; }
    }
}
