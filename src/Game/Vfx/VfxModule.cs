/*
 * Spawns effects and tracks them by id until they end. The SpawnVfx overloads lead to Spawn, which
 * makes the handle and counts it in its group, then takes content from a filled pool or starts
 * LoadContent. Both ways meet in Ready, which initialises the handle, tells the caller and starts
 * Activate. When the handle ends, its callback runs RemoveVfx, which may unload the group's
 * template. Initialize_Internal must have read the catalogue before pools can be prepared or
 * content loaded.
 */
namespace Duvo.Game.Vfx;

/// <inheritdoc cref="IVfxModule"/>
public sealed class VfxModule(AssetPath configPath) : BaseModule<VfxModuleConfig>(configPath), IVfxModule
{
    private readonly IPoolModule poolModule = GameEngine.Module<IPoolModule>();
    private readonly Dictionary<VfxId, VfxGroupInfo> vfxGroups = [];

    /// <summary>The effects whose pool has its template, and so can hand out content.</summary>
    private readonly HashSet<VfxId> filledPools = [];
    private Dictionary<VfxId, VfxData> database = [];

    public override string Id => nameof(IVfxModule);

    public bool AutoPool { get; set; }

    public Node Container { get; private set; } = null!;

    public TaskHandle PrepareVfxPool(VfxId vfxId, int quantity)
    {
        // The indexer throws for an id that the catalogue lacks; LoadContent gets here only after
        // its own lookup has succeeded.
        var fill = poolModule.AddToPool(database[vfxId].VfxAsset, quantity, PoolOf(vfxId));
        return StartTask(MarkFilled(vfxId, fill));
    }

    public VfxObject SpawnVfx(Node parent, string childName, VfxId vfxId, VfxArguments? args = null,
        Action<VfxObject>? onVfxReady = null) =>
        SpawnVfx(parent.GetChildInHierarchy(childName), vfxId, args, onVfxReady);

    /// <summary>
    /// The copy keeps the caller's arguments intact, since Init overwrites duration when playOnce
    /// is set.
    /// </summary>
    public VfxObject SpawnVfx(Node? parent, VfxId vfxId, VfxArguments? args = null, Action<VfxObject>? onVfxReady = null) =>
        Spawn(parent, vfxId, args?.Clone() ?? new VfxArguments(), onVfxReady);

    public VfxObject SpawnVfx(Vector3 position, VfxId vfxId, VfxArguments? args = null, Action<VfxObject>? onVfxReady = null)
    {
        var options = args?.Clone() ?? new VfxArguments();
        // Position and offset add up: (5, 0, 2) with an offset of (0, 1, 0) puts the effect at (5,
        // 1, 2), local to Container.
        options.positionOffset += position;
        return Spawn(Container, vfxId, options, onVfxReady);
    }

    public override void Dispose()
    {
        Container?.Destroy();
        foreach (var group in vfxGroups.Values)
        {
            group.Vfx.ForEach(vfx => vfx.Node.Destroy());
        }

        vfxGroups.Clear();
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        Container ??= Node.CreatePersistent("VfxAssetContainer");
        var catalogue = LoadManaged<VfxDatabase>(Config.VfxDatabase);
        yield return catalogue;
        // Two rows with the same VfxId make this throw.
        database = catalogue.RequiredAsset.Vfxdatas.ToDictionary(row => row.VfxId);
    }

    private static PoolId PoolOf(VfxId vfxId) => new(vfxId.ToString());

    private IEnumerator MarkFilled(VfxId vfxId, TaskHandle fill)
    {
        yield return fill;
        // After a failed fill the id stays unmarked, so its spawns go on loading the template
        // themselves.
        if (!fill.IsFaulted)
        {
            filledPools.Add(vfxId);
        }
    }

    private VfxObject Spawn(Node? parent, VfxId vfxId, VfxArguments options, Action<VfxObject>? onVfxReady)
    {
        if (!vfxGroups.TryGetValue(vfxId, out var group))
        {
            vfxGroups[vfxId] = group = new VfxGroupInfo();
        }

        // Counted before the content arrives, so that the group keeps its template meanwhile: with
        // one effect live and one loading, the count is 2 against a list of 1.
        group.VfxCount++;

        // Born in the open: a component that has only ever been under a hidden parent is not told when it is destroyed.
        var vfx = Node.Create(vfxId.ToString()).Add<VfxObject>();
        vfx.Node.SetParent(parent, keepWorldPose: false);
        var spawn = new PendingSpawn(vfx, vfxId, group, options, onVfxReady);
        var pool = PoolOf(vfxId);
        // Ids are never taken out of filledPools, so the pool itself is checked as well.
        if (filledPools.Contains(vfxId) && poolModule.PoolGroupExist(pool))
        {
            poolModule.UnPool(pool, vfx.Node, createNewIfEmpty: true);
            vfx.PoolId = pool;
            // Runs onVfxReady before Spawn returns, so on this path the callback comes before the
            // caller holds the handle.
            Ready(spawn);
        }
        else
        {
            StartTask(LoadContent(spawn));
        }

        return vfx;
    }

    private IEnumerator LoadContent(PendingSpawn spawn)
    {
        var (vfx, vfxId, group, _, _) = spawn;
        if (database.TryGetValue(vfxId, out var row))
        {
            // Fills the pool for later spawns; this one still copies the template below.
            if (AutoPool)
            {
                yield return PrepareVfxPool(vfxId, 1);
            }

            // Spawns that wait together share one request; after an unload has cleared it, the
            // next spawn asks anew.
            group.VfxAssetRequest ??= AssetBundleModule.GetAsset<Node>(row.VfxAsset);
            if (!group.VfxAssetRequest.Complete)
            {
                yield return group.VfxAssetRequest;
            }
        }
        else
        {
            // The caller has yet to subscribe to the handle.
            yield return null;
        }

        if (!vfx.IsAlive())
        {
            // Init, which sets the callback that leads to RemoveVfx, has not run for this handle,
            // so it must be taken out of its group here.
            RemoveVfx(vfx, vfxId);
            vfx.Abandon();
        }
        else if (group.VfxAssetRequest?.Asset is { } template)
        {
            VfxObject.AddHiddenContent(vfx, template);
            Ready(spawn);
        }
        else
        {
            // Reached both for an id without a catalogue row and for a row whose request brought
            // no asset.
            Log.Error($"Cannot spawn effect. Missing in database: {vfxId}");
            RemoveVfx(vfx, vfxId);
            vfx.Abandon();
        }
    }

    private void Ready(PendingSpawn spawn)
    {
        var (vfx, vfxId, group, options, onVfxReady) = spawn;
        group.Vfx.Add(vfx);
        vfx.Init(options, vfxId, ended => RemoveVfx(ended, vfxId), ParentToContainer);
        // Particles and VfxArgs are set by now, but the content is still hidden until Play.
        onVfxReady?.Invoke(vfx);
        StartTask(Activate(vfx, options.delayBeforeActivation));
    }

    private static IEnumerator Activate(VfxObject vfx, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // Does nothing if the effect ended during the delay. The duration counts from here, so a
        // delay of 1 and a duration of 2 begin the disposal about 3 seconds after Ready.
        vfx.Play();
    }

    private void ParentToContainer(VfxObject vfx) => vfx.Node.SetParent(Container, keepWorldPose: true);

    private void RemoveVfx(VfxObject vfx, VfxId vfxId)
    {
        // Once Dispose has cleared the groups, a late callback finds none and stops here.
        if (!vfxGroups.TryGetValue(vfxId, out var group))
        {
            return;
        }

        group.Vfx.Remove(vfx);
        group.VfxCount--;
        // Must follow both changes: after the last effect, list and count are both 0 and the
        // template goes, while before the decrement 0 would be compared with 1.
        group.CheckForVfxUnload();
        if (group.VfxCount == 0)
        {
            vfxGroups.Remove(vfxId);
        }
    }

    private sealed record PendingSpawn(VfxObject Vfx, VfxId VfxId, VfxGroupInfo Group, VfxArguments Options, Action<VfxObject>? OnVfxReady);
}
