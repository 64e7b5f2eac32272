/*
 * Loads the authored databases side by side at start-up and wraps each in a cache for look-ups by
 * id. Initialize_Internal starts one LoadDatabase routine per path, waits for them all and fails
 * the initialization if any of them faulted. Each cache property is null until its own load
 * completes, so callers must wait for the module, as CardModule and HeroModule do by declaring a
 * dependency on it. The IBoardDefinitions members answer from the same caches.
 */
namespace Duvo.Game.Data.Databases;

/// <inheritdoc cref="IDatabasesModule"/>
public sealed class DatabasesModule(AssetPath configPath) : BaseModule<DatabasesHolderConfig>(configPath), IDatabasesModule
{
    public override string Id => nameof(IDatabasesModule);

    public IAbilityCache Abilities { get; private set; } = null!;
    public IEntityCache Entities { get; private set; } = null!;
    public IDatabaseCaching<GridPatternId, GridPattern> GridPaterns { get; private set; } = null!;
    public IDatabaseCaching<MapId, MapData> Maps { get; private set; } = null!;
    public ISkinCache Skins { get; private set; } = null!;
    public ISpellCache Spells { get; private set; } = null!;
    public IDatabaseCaching<StatsPackId, StatsPack> Stats { get; private set; } = null!;
    public IDatabaseCaching<StatusDataId, StatusDefinition> Status { get; private set; } = null!;
    public ITierCache Tier { get; private set; } = null!;

    /// <summary>
    /// Like the other IBoardDefinitions look-ups here, this throws KeyNotFoundException for an
    /// unknown id.
    /// </summary>
    GridPattern IBoardDefinitions.Pattern(GridPatternId id) => GridPaterns[id];

    (EEntityType Type, GridPatternId TileUsePattern) IBoardDefinitions.ShapeOf(EntityDefinitionId id) =>
        Entities[id] is var definition ? (definition.Type, definition.TileUsePattern) : default;

    MapData IBoardDefinitions.Map(MapId id) => Maps[id];

    protected override IEnumerator Initialize_Internal()
    {
        // These are iterators, so nothing is requested until StartTask runs them.
        IEnumerator[] loads =
        [
            LoadDatabase<GridPatternDatabase>(Config.GridPatterns, database => GridPaterns = Index(database)),
            LoadDatabase<EntityDefinitionDatabase>(Config.EntityDefinitions, database => Entities = new EntityCache(database)),
            LoadDatabase<MapDatabase>(Config.MapData, database => Maps = Index(database)),
            LoadDatabase<SpellDatabase>(Config.SpellData, database => Spells = new SpellCache(database)),
            LoadDatabase<StatsDatabase>(Config.Stats, database => Stats = Index(database)),
            LoadDatabase<AbilityDatabase>(Config.Abilities, database => Abilities = new AbilityCache(database)),
            LoadDatabase<StatusDatabase>(Config.Status, database => Status = Index(database)),
            LoadDatabase<SkinDatabase>(Config.Skins, database => Skins = new SkinCache(database)),
            LoadDatabase<TierDatabase>(Config.Tier, database => Tier = new TierCache(database)),
        ];

        // ToList starts every load before the first wait. Without it, Select would start each load
        // only when the loop reached it, and they would run one after another.
        var running = loads.Select(StartTask).ToList();
        foreach (var load in running)
            yield return load;

        // Checked only after all loads have ended, so one failure does not keep the other caches
        // from being set.
        if (running.Exists(load => load.IsFaulted))
            FailInitialization("A database could not be loaded.");
    }

    private static DatabaseCaching<TKey, TValue> Index<TKey, TValue>(IDatabase<TKey, TValue> database) where TKey : notnull =>
        new(database);

    /// <summary>
    /// Throws if the asset is missing; building the cache can throw as well, for instance on a
    /// repeated id. Either way the fault ends up on this load's task, where Initialize_Internal
    /// looks for it.
    /// </summary>
    private IEnumerator LoadDatabase<T>(AssetPath assetPath, Action<T> createCache) where T : Asset
    {
        var request = AssetBundleModule.GetAsset<T>(assetPath);
        AddManagedRequest(request);
        yield return request;
        createCache(request.Asset ?? throw new InvalidDataException($"The content has no database at {assetPath}."));
    }
}
