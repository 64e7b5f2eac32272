namespace Duvo.Contracts.Backend;

/// <summary>The reply of DELETE "/guild".</summary>
public sealed class DisbandGuildResponse
{
    public bool success;
}
