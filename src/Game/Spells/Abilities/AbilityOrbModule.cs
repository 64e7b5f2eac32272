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

    public void UpdateAbilityOrb(int newValue, bool replaceValue) => AbilityOrbs = replaceValue ? newValue : AbilityOrbs + newValue;

    public TaskHandle GetAbilityOrbs() => StartTask(GetAbilityOrbsRoutine());

    protected override IEnumerator Initialize_Internal() => GetAbilityOrbsRoutine();

    private IEnumerator GetAbilityOrbsRoutine()
    {
        var address = WebServiceURL.GetOrbsFormat.With(GameEngine.Module<IAccountModule>().UserId);
        var call = GameEngine.Module<INetworkModule>().SendRequest<UserAbilityOrbsDto>(address, HttpMethod.Get);
        yield return call;
        if (!call.Success)
        {
            Log.Error(call.Error.Message);
            FailInitialization(call.Error);
            yield break;
        }

        ResetError();
        AbilityOrbs = call.Response.abilityOrbs;
    }
}
