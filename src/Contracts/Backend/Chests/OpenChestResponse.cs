namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/open/chest" and POST "/chest/{0}/open".</summary>
public sealed class OpenChestResponse
{
    public ChestItemsDto items = null!;
}
