/*
 * Keeps the account's count of ability orbs, fetched by user id at initialization and again by
 * GetAbilityOrbs. Local updates adjust it until the next reply overwrites it.
 */
namespace Duvo.Game.Spells.Abilities;

/// <inheritdoc cref="IAbilityOrbModule"/>
public sealed class AbilityOrbModule : BaseModule, IAbilityOrbModule
{
    public AbilityOrbModule()
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    public override string Id => nameof(IAbilityOrbModule);

    public int AbilityOrbs { get; private set; }

    /// <summary>
    /// From 10 orbs, a newValue of 5 gives 5 when replacing and 15 when not.
    /// </summary>
    public void UpdateAbilityOrb(int newValue, bool replaceValue) => AbilityOrbs = replaceValue ? newValue : AbilityOrbs + newValue;

    public TaskHandle GetAbilityOrbs() => StartTask(GetAbilityOrbsRoutine());

    protected override IEnumerator Initialize_Internal() => GetAbilityOrbsRoutine();

    private IEnumerator GetAbilityOrbsRoutine() => Fetch<UserAbilityOrbsDto>(
        WebServiceURL.GetOrbsFormat.With(GameEngine.Module<IAccountModule>().UserId), reply => AbilityOrbs = reply.abilityOrbs);
}
