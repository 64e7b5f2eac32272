/*
 * Gathers battle definitions by id while the packs are built, then turns them into assets, a
 * module configuration and a table for the server. Packs call the typed methods such as Spell or
 * Pattern, which all go through Add, where a duplicate id is refused. Write then saves one
 * database per dictionary, and Config points to each by the name of its type. Write copies the
 * rows as they stand, so anything added after it has run is left out.
 */
using Duvo.Content.App;
using Duvo.Content.Backend;
using Duvo.Contracts.Tables;
using Duvo.Game.Entities.Collectibles;
using Duvo.Game.Spells.Effects.Players;

namespace Duvo.Content.Roster;

/// <summary>Collects the definitions of the battle rules from every pack, and writes them as the nine databases.</summary>
public sealed class RulesTable : IContentTable
{
    /// <summary>
    /// Shared by Save, PathOf and the module configuration, so that the databases are looked up in
    /// the bundle they are stored in.
    /// </summary>
    private const string BundleName = "databases";

    /// <summary>After the tables that add definitions, and before the one that lists the modules' configurations.</summary>
    public int Order => 10;

    /// <summary>
    /// These dictionaries keep the order of insertion, so the rows of each database follow the
    /// order in which the packs added them.
    /// </summary>
    public OrderedDictionary<AbilityId, AbilityDefinition> Abilities { get; } = [];
    public OrderedDictionary<EntityDefinitionId, EntityDefinition> Entities { get; } = [];
    public OrderedDictionary<GridPatternId, GridPattern> Patterns { get; } = [];
    public OrderedDictionary<MapId, MapData> Maps { get; } = [];
    public OrderedDictionary<SkinId, SkinDatabaseEntry> Skins { get; } = [];
    public OrderedDictionary<SpellId, SpellDefinition> Spells { get; } = [];
    public OrderedDictionary<StatsPackId, StatsPack> StatsPacks { get; } = [];
    public OrderedDictionary<StatusDataId, StatusDefinition> Statuses { get; } = [];
    public OrderedDictionary<TierId, TierEntry> Tiers { get; } = [];

    /// <summary>
    /// No asset name is typed by hand: PathOf takes the name of the database class, and Save stores
    /// the asset under that same name. A new database needs a path here and a Save in Write.
    /// </summary>
    private static DatabasesHolderConfig Config => new()
    {
        Abilities = PathOf<AbilityDatabase>(),
        EntityDefinitions = PathOf<EntityDefinitionDatabase>(),
        GridPatterns = PathOf<GridPatternDatabase>(),
        MapData = PathOf<MapDatabase>(),
        Skins = PathOf<SkinDatabase>(),
        SpellData = PathOf<SpellDatabase>(),
        Stats = PathOf<StatsDatabase>(),
        Status = PathOf<StatusDatabase>(),
        Tier = PathOf<TierDatabase>(),
    };

    public AbilityId Ability(AbilityId id, AbilityDefinition ability) => Add(Abilities, id, ability);

    public EntityDefinitionId Entity(EntityDefinitionId id, EntityDefinition entity) => Add(Entities, id, entity);

    /// <summary>
    /// Patterns alone adds 108 rows: four fixed shapes, and eight shapes in each of the 13 sizes
    /// from 0 to 12.
    /// </summary>
    public GridPatternId Pattern(GridPatternId id, GridPattern pattern) => Add(Patterns, id, pattern);

    public MapId Map(MapId id, MapData map) => Add(Maps, id, map);

    /// <summary>
    /// The id is read from the entry itself, so key and entry cannot disagree when added. That is
    /// why Write can save the values without their keys, as it does for tiers.
    /// </summary>
    public SkinId Skin(SkinDatabaseEntry skin) => Add(Skins, skin.Id, skin);

    public SpellId Spell(SpellId id, SpellDefinition spell) => Add(Spells, id, spell);

    public StatsPackId Stats(StatsPackId id, StatsPack pack) => Add(StatsPacks, id, pack);

    public StatusDataId Status(StatusDataId id, StatusDefinition status) => Add(Statuses, id, status);

    public TierId Tier(TierEntry tier) => Add(Tiers, tier.Id, tier);

    public void Write(ContentBuilder content)
    {
        Save(new AbilityDatabase { Database = [.. Abilities.Select(row => new AbilityDatabase.AbilityEntry(row.Key, row.Value))] });
        Save(new EntityDefinitionDatabase { Database = [.. Entities.Select(row => new EntityDefinitionEntry(row.Key, row.Value))] });
        Save(new GridPatternDatabase
        {
            Database = [.. Patterns.Select(row => new GridPatternDatabase.GridPatternEntry(row.Key, row.Value))],
        });
        Save(new MapDatabase { Data = [.. Maps.Select(row => new MapDatabase.MapDataEntry(row.Key, row.Value))] });
        Save(new SkinDatabase { entries = [.. Skins.Values] });
        Save(new SpellDatabase { Database = [.. Spells.Select(row => new SpellDatabase.SpellEntry(row.Key, row.Value))] });
        Save(new StatsDatabase { Database = [.. StatsPacks.Select(row => new StatsPackEntry(row.Key, row.Value))] });
        Save(new StatusDatabase { database = [.. Statuses.Select(row => new StatusEntry(row.Key, row.Value))] });
        Save(new TierDatabase { Tiers = [.. Tiers.Values] });
        content.AddModuleConfig(BundleName, nameof(GameConfig.DatabaseHolderModuleConfig), Config);
        // The server gets a reduced view: every spell, but of the entities only the collectibles.
        content.AddServerTable(new SpellTable(
            [.. Spells.Select(row => Row(row.Key, row.Value))],
            [.. Entities.Where(row => row.Value is CollectibleDefinition).Select(row => Row(row.Key, (CollectibleDefinition)row.Value))]));

        // Uses the runtime type, which must be exactly the type given to PathOf; a subclass would
        // be stored under a name that Config does not point to.
        void Save(Asset database) => content.Add(BundleName, database.GetType().Name, database);
    }

    /// <summary>
    /// Any cycle other than day or night becomes Always. The last argument lists the mana of each
    /// mana gift, base effects first, and is empty for a spell that gives none.
    /// </summary>
    private static SpellRow Row(SpellId id, SpellDefinition spell) => new(
        $"{id}",
        spell.SpellType,
        spell.Cost.CostQuantity,
        spell.ClockCycle switch { EClockCycle.Day => CastCycle.Day, EClockCycle.Night => CastCycle.Night, _ => CastCycle.Always },
        [.. spell.BaseSpellEffects.Concat(spell.SpellEffects).OfType<AddManaEffectData>().Select(gift => gift.Mana)]);

    private static PickUpRow Row(EntityDefinitionId id, CollectibleDefinition pickUp) =>
        new(pickUp.CollectableType, $"{id}", $"{pickUp.PickUpEffect}");

    private static AssetPath PathOf<T>() => new(typeof(T).Name, BundleName);

    private static TId Add<TId, T>(OrderedDictionary<TId, T> rows, TId id, T value) where TId : notnull
    {
        // On a clash, taken is the position of the row already there, so the message can show the
        // stored key beside the new one.
        if (!rows.TryAdd(id, value, out var taken))
            throw new ArgumentException($"The {typeof(T).Name} '{id}' has the same id as '{rows.GetAt(taken).Key}'.");

        // Changes the caller's own object, and only once the id has been accepted. An asset added
        // under two ids keeps the name it got from the first.
        if (value is Asset { Name: "" } unnamed)
            unnamed.Name = $"{id}";

        return id;
    }
}
