namespace Duvo.Contracts.Backend;

/// <summary>Copies of one card found in a chest.</summary>
public sealed class ChestCardDto
{
    public long id;
    public int quantity;
}
