namespace Duvo.Contracts.Backend;

/// <summary>A chest granted outside the slots.</summary>
public sealed class CustomChestDto
{
    public ChestSubtype subtype;
    public int tier;
}
