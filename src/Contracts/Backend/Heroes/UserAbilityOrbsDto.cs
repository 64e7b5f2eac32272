namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/abilities/{0}/orbs".</summary>
public sealed class UserAbilityOrbsDto
{
    public int abilityOrbs;
}
