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

    public bool IsOwned(HeroId heroId, int index) => abilitiesByHero[heroId].Contains(index);

    public int AbilityCountForHero(HeroId heroId) => abilitiesByHero[heroId].Length;

    public void UpdateAbilitiesForHero(HeroId heroId, int[] abilities) => abilitiesByHero[heroId] = abilities;

    public PurchaseAbilityProcess PurchaseAbility(HeroId heroId, int position) => new(heroId, position);

    public TaskHandle GetAbilities() => StartTask(GetAbilitiesRoutine());

    protected override IEnumerator Initialize_Internal() => GetAbilitiesRoutine();

    private IEnumerator GetAbilitiesRoutine()
    {
        var call = GameEngine.Module<INetworkModule>().SendRequest<GetAllHeroResponse>(WebServiceURL.HeroesAbilitiesFull, HttpMethod.Get);
        yield return call;
        if (!call.Success)
        {
            Log.Error(call.Error.Message);
            FailInitialization(call.Error);
            yield break;
        }

        ResetError();
        abilitiesByHero = GameEngine.Module<IHeroModule>().Heroes.Keys.ToDictionary(
            hero => hero,
            hero => call.Response.heroes.FirstOrDefault(learned => new HeroId($"{learned.heroId}") == hero)?.learnedSkills ?? []);
    }
}
