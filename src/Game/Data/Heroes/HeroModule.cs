/*
 * Builds the roster of heroes from the backend's list and the authored definitions, and answers
 * questions about their stats, texts and equipped hero. Start-up first loads the name templates,
 * then fetches the heroes, then the skins. BuildRoster joins each backend row with its definition
 * and board entity, and SyncHeroData fills in ownership from the inventory. The stat queries go
 * from the roster to the hero's CharacterDefinition and on to the databases.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="IHeroModule"/>
public sealed class HeroModule : BaseModule<HeroModuleConfig>, IHeroModule
{
    private static readonly HeroId DefaultHero = new("0");

    private readonly OrderedDictionary<HeroId, HeroData> heroes = [];
    private Dictionary<HeroId, IAssetRequest<Node>> heroNames = [];
    /// <summary>
    /// Invalid until EquipHero is called; EquippedHero throws while this id is not in the roster.
    /// </summary>
    private HeroId currentEquipHero = HeroId.Invalid;

    public HeroModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IDatabasesModule>();
        AddDepedency<IInventoryModule>();
    }

    public override string Id => nameof(IHeroModule);

    public HeroData EquippedHero => heroes[currentEquipHero];

    public IReadOnlyDictionary<HeroId, HeroData> Heroes => heroes;

    HeroModuleConfig IHeroModule.Config => Config;

    private static IDatabasesModule Databases => GameEngine.Module<IDatabasesModule>();

    public HeroId EntityDefinitionToHeroId(EntityDefinitionId id) => Config.EntityDefinitionToHeroId(id);

    public EntityDefinitionId HeroIdToEntityDefinition(HeroId id) => Config.HeroIdToEntityDefinition(id);

    /// <summary>
    /// The id is stored unchecked, so it must be in the roster by the time EquippedHero is read.
    /// </summary>
    public void EquipHero(HeroId id) => currentEquipHero = id;

    /// <summary>
    /// Ownership is a copy taken from the inventory, so this has to run again after the inventory's
    /// heroes change.
    /// </summary>
    public void SyncHeroData()
    {
        foreach (var (id, hero) in heroes)
        {
            hero.isOwned = GameEngine.Module<IInventoryModule>().IsHeroOwned(id);
        }
    }

    public HeroData GetHeroDataForId(HeroId id) => heroes[id];

    public IReadOnlyList<ECharacterInfoType> GetMainStat(HeroId id) => Character(id).MainStat;

    public bool IsMainStat(HeroId id, ECharacterInfoType type) => GetMainStat(id).Contains(type);

    /// <summary>
    /// Returns -1 if there is no stats pack for the level and cycle, but 0 if the pack exists and
    /// lacks the stat. A hero outside the roster throws.
    /// </summary>
    public int GetHeroStatValue(HeroId id, int level, EStat stat, EClockCycle clockCycle) =>
        Databases.Stats.TryGetValue(Character(id).GetStatsPackId(clockCycle, level), out var pack) ? pack.Find(stat)?.Value ?? 0 : -1;

    /// <summary>
    /// Unlike GetHeroStatValue, this throws if the stats pack is missing.
    /// </summary>
    public Dictionary<ECharacterInfoType, int> GetHeroInfo(HeroId id, int level, EClockCycle cycle)
    {
        var character = Character(id);
        var pack = Databases.Stats[character.GetStatsPackId(cycle, level)];
        // The range comes from the cast pattern of the ranged basic attack, not from a stat. Any
        // cycle other than Day picks the night attack.
        var attack = Databases.Spells[character.GetBasicAttack(isRanged: true, isDay: cycle == EClockCycle.Day)];
        return new()
        {
            [ECharacterInfoType.Health] = pack[EStat.HitPoints].Max,
            [ECharacterInfoType.Movement] = pack[EStat.MoveRange].Value,
            [ECharacterInfoType.Range] = Databases.GridPaterns[attack.CastPattern].RangeInfo,
            [ECharacterInfoType.Damage] = pack[EStat.AttackDamage].Value,
        };
    }

    /// <summary>
    /// Works only for heroes with a name template in the config; others have no entry in heroNames.
    /// </summary>
    public Node HeroNameFactory(HeroId id, Node parent) => Node.Instantiate(heroNames[id].RequiredAsset, parent);

    public string HeroArchetypeDescription(HeroId id) => Localization.Get(heroes[id].heroDefinition.HeroArchetype);

    public string HeroDescription(HeroId id) => Localization.Get(heroes[id].heroDefinition.HeroDesc);

    protected override IEnumerator Initialize_Internal()
    {
        // ToDictionary requests all templates before the loop below waits for the first.
        heroNames = Config.HeroesDefinition.Where(hero => hero.NameTemplateAssetPath != null)
            .ToDictionary(hero => hero.HeroId, hero => LoadManaged<Node>(hero.NameTemplateAssetPath));
        foreach (var request in heroNames.Values)
        {
            yield return request;
        }

        yield return Fetch<GetHeroesResponse>(WebServiceURL.HeroesFull, BuildRoster);
        // Without a roster the skins are not fetched.
        if (!HasInitilizationError)
        {
            yield return Fetch<GetSkinResponse>(WebServiceURL.SkinsFull, FlagSkins);
        }
    }

    private static void FlagSkins(GetSkinResponse reply)
    {
        foreach (var row in reply.skins)
        {
            // Skins that the content does not know are skipped.
            if (Databases.Skins.TryGetValue(IdMapping.GetSkinIdByBackendSkinId(row.id), out var skin))
            {
                (skin.IsEnable, skin.IsPlayable) = (row.enabled, row.playable);
            }
        }
    }

    /// <summary>
    /// The cast throws for a hero whose board entity is not a CharacterDefinition.
    /// </summary>
    private CharacterDefinition Character(HeroId id) => (CharacterDefinition)GetHeroDataForId(id).boardObjectDefinition;

    private void BuildRoster(GetHeroesResponse reply)
    {
        // Hero 0 goes in first, so it is in the roster even if the reply leaves it out, though
        // then not enabled. If the reply has it, the assignment in the loop replaces the value and
        // hero 0 keeps its first place.
        heroes[DefaultHero] = Find(DefaultHero) ?? throw new KeyNotFoundException("The content has no hero 0.");
        foreach (var row in reply.heroes)
        {
            var id = new HeroId($"{row.id}");
            // A row without a hero definition or a board entity is left out of the roster.
            if (Find(id) is { } hero)
            {
                hero.isEnabled = row.enabled;
                heroes[id] = hero;
            }
        }

        // Runs after the loop because Find creates each HeroData with isOwned still false.
        SyncHeroData();
    }

    private HeroData? Find(HeroId id) =>
        Config.GetHeroDefinitionForId(id) is { } hero && Databases.Entities.TryGetValue(hero.EntityDefinitionId, out var entity)
            ? new HeroData { heroDefinition = hero, boardObjectDefinition = entity }
            : null;
}
