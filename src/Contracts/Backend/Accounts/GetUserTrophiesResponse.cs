namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/stats/trophies".</summary>
public sealed class GetUserTrophiesResponse
{
    public int trophies;
}
