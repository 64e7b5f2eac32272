namespace Duvo.Contracts.Backend;

/// <summary>One item that a promotion code gives.</summary>
public sealed class RedemptionCodeItemDto
{
    public string itemType = null!;
    public int itemId;
}
