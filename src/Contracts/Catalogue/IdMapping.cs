namespace Duvo.Contracts.Catalogue;

/// <summary>Translates between the game's named ids and the backend's numbers. An unknown key raises, unless noted.</summary>
public static class IdMapping
{
    public static readonly IReadOnlyList<CollectibleDefinition> Collectibles = CatalogueRows.Collectibles;
    public static readonly IReadOnlyList<AbilityDefinition> Abilities = CatalogueRows.Abilities;
    public static readonly IReadOnlyList<HeroDefinition> Heroes = CatalogueRows.Heroes;
    public static readonly IReadOnlyList<SkinDefinition> Skins = CatalogueRows.Skins;
    public static readonly IReadOnlyList<CardRarityDefinition> CardRarity = CatalogueRows.Rarities;
    public static readonly IReadOnlyList<SpellDefinition> Spells = CatalogueRows.Spells;
    public static readonly IReadOnlyList<GuildBannerDefinition> GuildBanners = CatalogueRows.GuildBanners;

    private static readonly Dictionary<ECollectableType, CollectibleDefinition> collectibleByType = Collectibles.ToDictionary(c => c.Type);
    private static readonly Dictionary<long, SkinDefinition> skinsByBackendId = Skins.ToDictionary(s => s.BackendId);
    private static readonly Dictionary<SkinId, SkinDefinition> skinsBySkinId = Skins.ToDictionary(s => s.Id);
    private static readonly Dictionary<HeroId, HeroDefinition> heroByHeroId = Heroes.ToDictionary(h => h.Id);
    private static readonly Dictionary<GuildBannerId, GuildBannerDefinition> guildBannerByBannerId = GuildBanners.ToDictionary(b => b.Id);
    private static readonly Dictionary<int, GuildBannerDefinition> guildBannerByBackendId = GuildBanners.ToDictionary(b => b.BackendId);
    private static readonly Dictionary<int, SpellDefinition> spellDefinitionBySpellGroup = Spells.ToDictionary(s => s.BackendSpellGroup);

    private static readonly Dictionary<SpellGroupId, SpellDefinition> spellDefinitionBySpellGroupId =
        Spells.ToDictionary(spell => spell.SpellGroup);

    private static readonly Dictionary<EntityDefinitionId, HeroDefinition> heroByEntityDefinition =
        Heroes.ToDictionary(hero => hero.EntityDefinition);

    private static readonly Dictionary<(EntityDefinitionId, int), AbilityDefinition> abilitiesByHero =
        Abilities.ToDictionary(ability => (ability.EntityDefinition, ability.BackendId));

    private static readonly Dictionary<SpellId, SpellDefinition> spellDefinitionBySpellId = (
        from spell in Spells
        from level in Enumerable.Range(1, CardRarity.Single(rarity => rarity.Rarity == spell.Rarity).MaxLevel)
        select (GetSpellId(spell.BackendSpellGroup, level), spell)).ToDictionary();

    /// <summary>The skin of a backend number, or <see cref="SkinId.Invalid"/> for a number that has none.</summary>
    public static SkinId GetSkinIdByBackendSkinId(long backendSkinId) =>
        skinsByBackendId.TryGetValue(backendSkinId, out var skin) ? skin.Id : SkinId.Invalid;

    public static long GetBackendSkinIdBySkinId(SkinId skinId) => skinsBySkinId[skinId].BackendId;
    public static HeroId HeroIdByEnityDefinitionId(EntityDefinitionId entityDefinitionId) => heroByEntityDefinition[entityDefinitionId].Id;
    public static int BackendHeroId(HeroId heroId) => heroByHeroId[heroId].BackendId;
    public static EntityDefinitionId EnityDefinitionIdByHeroId(int heroId) => EnityDefinitionIdByHeroId(new HeroId($"{heroId}"));
    public static EntityDefinitionId EnityDefinitionIdByHeroId(HeroId heroId) => heroByHeroId[heroId].EntityDefinition;
    public static SpellGroupId GetSpellGroupIdFromSpellId(SpellId spellId) => spellDefinitionBySpellId[spellId].SpellGroup;
    public static int GetBackendFromSpellId(SpellId spellId) => spellDefinitionBySpellId[spellId].BackendSpellGroup;
    public static int GetBackendFromSpellGroupId(SpellGroupId group) => spellDefinitionBySpellGroupId[group].BackendSpellGroup;

    /// <summary>The id of a card at a level, such as "FireBall07". The level is not checked.</summary>
    public static SpellId GetSpellId(int spellGroup, int level) => new($"{spellDefinitionBySpellGroup[spellGroup].Id}{level:D2}");

    public static SpellGroupId GetSpellGroupId(int spellGroup) => spellDefinitionBySpellGroup[spellGroup].SpellGroup;
    public static string GetSpellGroupIdName(SpellGroupId spellGroup) => spellDefinitionBySpellGroupId[spellGroup].Id;
    public static AbilityId GetHeroAbility(EntityDefinitionId hero, int ability) => abilitiesByHero[(hero, ability)].Id;
    public static string GetBackendCollectible(ECollectableType collectibleType) => collectibleByType[collectibleType].Id;
    public static int GetBackendGuildBannerId(GuildBannerId bannerId) => guildBannerByBannerId[bannerId].BackendId;
    public static GuildBannerId GetGuildBannerId(int backendId) => guildBannerByBackendId[backendId].Id;

    public sealed record CollectibleDefinition(ECollectableType Type, string Id);

    public sealed record AbilityDefinition(int BackendId, string Name, EntityDefinitionId EntityDefinition)
    {
        public AbilityId Id { get; } = new(Name);
    }

    public sealed record HeroDefinition(int BackendId, EntityDefinitionId EntityDefinition)
    {
        public HeroId Id { get; } = new($"{BackendId}");
    }

    public sealed record SkinDefinition(long BackendId, string Name, EntityDefinitionId EntityDefinition)
    {
        public SkinId Id { get; } = new(Name);
    }

    public sealed record CardRarityDefinition(string Rarity, int MinLevel, int MaxLevel);

    public sealed record SpellDefinition(string Id, string Rarity, int BackendSpellGroup)
    {
        public SpellGroupId SpellGroup { get; } = new($"{BackendSpellGroup}");
    }

    public sealed record GuildBannerDefinition(int BackendId, string Name)
    {
        public GuildBannerId Id { get; } = new(Name);
    }
}
