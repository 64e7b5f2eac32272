namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/game/doublecoins/config".</summary>
public sealed class GetDoubleCoinsConfigResponse
{
    public long startDate;
    public long endDate;
    public long now;
}
