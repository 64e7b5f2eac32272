namespace Duvo.Game.Data.Databases;

/// <summary>Abilities by id and by hero.</summary>
public interface IAbilityCache : IDatabaseCaching<AbilityId, AbilityDatabase.AbilityEntry>
{
    /// <summary>The hero's abilities by their order; empty for a hero without any.</summary>
    AbilityDatabase.AbilityEntry[] GetAbilitiesforHero(EntityDefinitionId heroId);
}

/// <inheritdoc cref="IAbilityCache"/>
public sealed class AbilityCache : DatabaseCaching<AbilityId, AbilityDatabase.AbilityEntry>, IAbilityCache
{
    private readonly Dictionary<EntityDefinitionId, AbilityDatabase.AbilityEntry[]> abilityByEntityDefinition;

    public AbilityCache(AbilityDatabase database) : base(database) =>
        abilityByEntityDefinition = Values
            .GroupBy(entry => entry.Ability.HeroId)
            .ToDictionary(hero => hero.Key, hero => hero.OrderBy(entry => entry.Ability.Order).ToArray());

    public AbilityDatabase.AbilityEntry[] GetAbilitiesforHero(EntityDefinitionId heroId) =>
        abilityByEntityDefinition.GetValueOrDefault(heroId, []);
}
