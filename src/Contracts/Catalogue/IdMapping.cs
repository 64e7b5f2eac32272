/*
 * Loads the catalogue tables once, before their first use, and indexes them by game id and by
 * backend number; the lookup methods then work from these frozen dictionaries. Static fields are
 * set in the order they are written: the tables first, then the indexes, and last the one by
 * SpellId, which calls GetSpellId and so needs the spell group index. An error in any of these
 * steps surfaces as a TypeInitializationException, and the class stays unusable.
 */
using System.Collections.Frozen;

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

    /// <summary>
    /// Building an index by a key selector raises if two rows share a key, so a duplicate row shows
    /// up at set-up, not at lookup.
    /// </summary>
    private static readonly FrozenDictionary<ECollectableType, CollectibleDefinition> collectibleByType = Collectibles.ToFrozenDictionary(c => c.Type);
    private static readonly FrozenDictionary<long, SkinDefinition> skinsByBackendId = Skins.ToFrozenDictionary(s => s.BackendId);
    private static readonly FrozenDictionary<SkinId, SkinDefinition> skinsBySkinId = Skins.ToFrozenDictionary(s => s.Id);
    private static readonly FrozenDictionary<HeroId, HeroDefinition> heroByHeroId = Heroes.ToFrozenDictionary(h => h.Id);
    private static readonly FrozenDictionary<GuildBannerId, GuildBannerDefinition> guildBannerByBannerId = GuildBanners.ToFrozenDictionary(b => b.Id);
    private static readonly FrozenDictionary<int, GuildBannerDefinition> guildBannerByBackendId = GuildBanners.ToFrozenDictionary(b => b.BackendId);
    private static readonly FrozenDictionary<int, SpellDefinition> spellDefinitionBySpellGroup = Spells.ToFrozenDictionary(s => s.BackendSpellGroup);

    private static readonly FrozenDictionary<SpellGroupId, SpellDefinition> spellDefinitionBySpellGroupId =
        Spells.ToFrozenDictionary(spell => spell.SpellGroup);

    private static readonly FrozenDictionary<EntityDefinitionId, HeroDefinition> heroByEntityDefinition =
        Heroes.ToFrozenDictionary(hero => hero.EntityDefinition);

    /// <summary>
    /// Ability numbers repeat from hero to hero, so the key needs both parts: VudevoDefinition with
    /// 1 is WingedStrike.
    /// </summary>
    private static readonly FrozenDictionary<(EntityDefinitionId, int), AbilityDefinition> abilitiesByHero =
        Abilities.ToFrozenDictionary(ability => (ability.EntityDefinition, ability.BackendId));

    /// <summary>
    /// Gives each spell one key per level up to its rarity's highest: FireBall is Rare, so
    /// FireBall01 to FireBall12 lead to its row. This must stay below spellDefinitionBySpellGroup,
    /// which GetSpellId reads. Single raises unless exactly one rarity row matches.
    /// </summary>
    private static readonly FrozenDictionary<SpellId, SpellDefinition> spellDefinitionBySpellId = (
        from spell in Spells
        from level in Enumerable.Range(1, CardRarity.Single(rarity => rarity.Rarity == spell.Rarity).MaxLevel)
        select (Id: GetSpellId(spell.BackendSpellGroup, level), spell)).ToFrozenDictionary(pair => pair.Id, pair => pair.spell);

    /// <summary>The skin of a backend number, or <see cref="SkinId.Invalid"/> for a number that has none.</summary>
    public static SkinId GetSkinIdByBackendSkinId(long backendSkinId) =>
        skinsByBackendId.TryGetValue(backendSkinId, out var skin) ? skin.Id : SkinId.Invalid;

    public static long GetBackendSkinIdBySkinId(SkinId skinId) => skinsBySkinId[skinId].BackendId;
    public static HeroId HeroIdByEnityDefinitionId(EntityDefinitionId entityDefinitionId) => heroByEntityDefinition[entityDefinitionId].Id;
    public static int BackendHeroId(HeroId heroId) => heroByHeroId[heroId].BackendId;
    /// <summary>
    /// Writes the number as text, just as HeroDefinition.Id does, so 2 becomes "2" and finds
    /// VudevoDefinition. This needs HeroId to compare by value.
    /// </summary>
    public static EntityDefinitionId EnityDefinitionIdByHeroId(int heroId) => EnityDefinitionIdByHeroId(new HeroId($"{heroId}"));
    public static EntityDefinitionId EnityDefinitionIdByHeroId(HeroId heroId) => heroByHeroId[heroId].EntityDefinition;
    /// <summary>
    /// Knows only the levels listed at set-up: GetSpellId(1, 13) returns FireBall13, but looking up
    /// that id here raises a KeyNotFoundException.
    /// </summary>
    public static SpellGroupId GetSpellGroupIdFromSpellId(SpellId spellId) => spellDefinitionBySpellId[spellId].SpellGroup;
    public static int GetBackendFromSpellId(SpellId spellId) => spellDefinitionBySpellId[spellId].BackendSpellGroup;
    public static int GetBackendFromSpellGroupId(SpellGroupId group) => spellDefinitionBySpellGroupId[group].BackendSpellGroup;

    /// <summary>The id of a card at a level, such as "FireBall07". The level is not checked.</summary>
    public static SpellId GetSpellId(int spellGroup, int level) => new($"{spellDefinitionBySpellGroup[spellGroup].Id}{level:D2}");

    public static SpellGroupId GetSpellGroupId(int spellGroup) => spellDefinitionBySpellGroup[spellGroup].SpellGroup;
    public static string GetSpellGroupIdName(SpellGroupId spellGroup) => spellDefinitionBySpellGroupId[spellGroup].Id;
    /// <summary>
    /// Abilities count from 1 to 12 for each hero, so 0 or 13 raises.
    /// </summary>
    public static AbilityId GetHeroAbility(EntityDefinitionId hero, int ability) => abilitiesByHero[(hero, ability)].Id;
    public static string GetBackendCollectible(ECollectableType collectibleType) => collectibleByType[collectibleType].Id;
    public static int GetBackendGuildBannerId(GuildBannerId bannerId) => guildBannerByBannerId[bannerId].BackendId;
    public static GuildBannerId GetGuildBannerId(int backendId) => guildBannerByBackendId[backendId].Id;

    public sealed record CollectibleDefinition(ECollectableType Type, string Id);

    public sealed record AbilityDefinition(int BackendId, string Name, EntityDefinitionId EntityDefinition)
    {
        /// <summary>
        /// Computed once, in the constructor; a copy made by a with expression that changes Name
        /// keeps the old Id.
        /// </summary>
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

    /// <summary>
    /// MaxLevel is inclusive: a Common spell, with 15, has the levels 1 to 15.
    /// </summary>
    public sealed record CardRarityDefinition(string Rarity, int MinLevel, int MaxLevel);

    public sealed record SpellDefinition(string Id, string Rarity, int BackendSpellGroup)
    {
        /// <summary>
        /// The group id is the number as text, "1" for FireBall, while Id is the name that
        /// GetSpellId puts before the level.
        /// </summary>
        public SpellGroupId SpellGroup { get; } = new($"{BackendSpellGroup}");
    }

    public sealed record GuildBannerDefinition(int BackendId, string Name)
    {
        public GuildBannerId Id { get; } = new(Name);
    }
}
