namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member asks for a card, and again with each gift.</summary>
public sealed class CardRequestEventDto
{
    public long userId;
    public string name = null!;
    public long cardId;
    public int quantityReceived;
    public int maxCards;
    public long timestamp;
    public int inventoryQuantity;
}
