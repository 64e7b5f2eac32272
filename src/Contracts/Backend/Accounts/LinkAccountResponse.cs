namespace Duvo.Contracts.Backend;

/// <summary>The reply of PUT "/account/link/{0}".</summary>
public sealed class LinkAccountResponse
{
    public bool success;
    public InventoryDto? reward;
}
