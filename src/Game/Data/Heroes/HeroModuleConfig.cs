/*
 * Finds heroes by scanning the authored array for the first match on either id; the two conversion
 * methods build on those lookups and give the Invalid id, never null, when no hero matches.
 */
namespace Duvo.Game.Data;

/// <summary>The authored heroes. They include the hidden hero "0".</summary>
public sealed class HeroModuleConfig : Asset
{
    public HeroDefinition[] HeroesDefinition { get; init; } = [];

    public HeroDefinition? GetHeroDefinitionForId(HeroId id) => HeroesDefinition.FirstOrDefault(hero => hero.HeroId == id);

    public HeroDefinition? GetHeroDefinitionForEntityDefitionId(EntityDefinitionId id) =>
        HeroesDefinition.FirstOrDefault(hero => hero.EntityDefinitionId == id);

    public HeroId EntityDefinitionToHeroId(EntityDefinitionId id) => GetHeroDefinitionForEntityDefitionId(id)?.HeroId ?? HeroId.Invalid;

    public EntityDefinitionId HeroIdToEntityDefinition(HeroId id) =>
        GetHeroDefinitionForId(id)?.EntityDefinitionId ?? EntityDefinitionId.Invalid;
}
