namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/chest/{0}/start".</summary>
public sealed class StartChestTimerResponse
{
    public GameChestStatusDto chestStatusDto = null!;
}
