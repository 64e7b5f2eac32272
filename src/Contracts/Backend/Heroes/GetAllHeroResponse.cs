namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/abilities/all".</summary>
public sealed class GetAllHeroResponse
{
    public UserHeroDto[] heroes = null!;
}
