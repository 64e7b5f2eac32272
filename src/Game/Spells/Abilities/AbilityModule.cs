/*
 * Keeps the learned abilities of each hero, fetched at initialization and again by GetAbilities.
 * Each reply replaces the whole dictionary, so a change made through UpdateAbilitiesForHero lasts
 * only until the next one.
 */
namespace Duvo.Game.Spells.Abilities;

/// <inheritdoc cref="IAbilityModule"/>
public sealed class AbilityModule : BaseModule, IAbilityModule
{
    private Dictionary<HeroId, int[]> abilitiesByHero = [];

    public AbilityModule()
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IHeroModule>();
    }

    public override string Id => nameof(IAbilityModule);

    /// <summary>
    /// Throws for a hero without an entry, as before the first reply.
    /// </summary>
    public bool IsOwned(HeroId heroId, int index) => abilitiesByHero[heroId].Contains(index);

    public int AbilityCountForHero(HeroId heroId) => abilitiesByHero[heroId].Length;

    public void UpdateAbilitiesForHero(HeroId heroId, int[] abilities) => abilitiesByHero[heroId] = abilities;

    public PurchaseAbilityProcess PurchaseAbility(HeroId heroId, int position) => new(heroId, position);

    public TaskHandle GetAbilities() => StartTask(GetAbilitiesRoutine());

    protected override IEnumerator Initialize_Internal() => GetAbilitiesRoutine();

    /// <summary>
    /// A hero missing from the reply gets an empty array, so its count is 0 and IsOwned answers
    /// false instead of throwing.
    /// </summary>
    private static int[] LearnedBy(HeroId hero, GetAllHeroResponse reply) =>
        reply.heroes.FirstOrDefault(row => new HeroId($"{row.heroId}") == hero)?.learnedSkills ?? [];

    private IEnumerator GetAbilitiesRoutine() => Fetch<GetAllHeroResponse>(WebServiceURL.HeroesAbilitiesFull, reply =>
        abilitiesByHero = GameEngine.Module<IHeroModule>().Heroes.Keys.ToDictionary(hero => hero, hero => LearnedBy(hero, reply)));
}
