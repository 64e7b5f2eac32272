namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/heroes".</summary>
public sealed class GetHeroesResponse
{
    public HeroDto[] heroes = null!;
}
