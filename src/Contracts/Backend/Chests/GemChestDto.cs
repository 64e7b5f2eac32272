namespace Duvo.Contracts.Backend;

/// <summary>The chest that sun and moon gems open.</summary>
public sealed class GemChestDto
{
    public string subtype = null!;
    public int tier;

    public ChestSubtype Subtype => EnumName.Parse<ChestSubtype>(subtype);
}
