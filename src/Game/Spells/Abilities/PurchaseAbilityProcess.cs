/*
 * Creating the object starts the purchase: the constructor runs the routine, which asks the
 * backend and passes the answer to the orb and ability modules before it calls the listeners.
 * Without a connection, or without data in the answer, it stops early and neither the modules nor
 * the listeners hear of it.
 */
namespace Duvo.Game.Spells.Abilities;

/// <summary>Learns one ability of one hero for orbs.</summary>
public sealed class PurchaseAbilityProcess : BackendProcess<LearnHeroAbilityResponse>
{
    public PurchaseAbilityProcess(HeroId heroId, int index) => task = GameEngine.TaskRunner(PurchaseAbilityRoutine(heroId, index));

    /// <summary>Raised after any successful purchase, once the orbs and the learned abilities are up to date.</summary>
    public static event Action? purchaseEnd
    {
        add => Host.Local<Listeners>().PurchaseEnd += value;
        remove => Host.Local<Listeners>().PurchaseEnd -= value;
    }

    private IEnumerator PurchaseAbilityRoutine(HeroId heroId, int index)
    {
        if (!InternetConnection.HasInternetAccess())
        {
            error = new NoResponseException();
            yield break;
        }

        var request = new LearnHeroAbilityRequest { heroId = IdMapping.BackendHeroId(heroId), abilityPosition = index };
        var network = GameEngine.Module<INetworkModule>();
        yield return Await(network.SendRequest<LearnHeroAbilityResponse>(WebServiceURL.PurchaseAbilities, HttpMethod.Post, request));
        if (data is null)
        {
            Log.Error($"{error?.Message}");
            yield break;
        }

        // The answer carries a change, not a total: with 10 orbs and a delta of -3, the count
        // becomes 7.
        GameEngine.Module<IAbilityOrbModule>().UpdateAbilityOrb(data.abilityOrbsDelta, replaceValue: false);
        GameEngine.Module<IAbilityModule>().UpdateAbilitiesForHero(heroId, data.learnedSkills);
        Host.Local<Listeners>().PurchaseEnd?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? PurchaseEnd { get; set; }
    }
}
