namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/chest/{0}/open".</summary>
public sealed class OpenChestRequest
{
    /// <summary>The slot counted from 1 for a slot chest, else 0.</summary>
    public int chestIndex;

    /// <summary>A <c>ChestSubtype</c> member name.</summary>
    public string? subtype;
}
