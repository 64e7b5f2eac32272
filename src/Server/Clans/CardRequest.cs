namespace Duvo.Server.Clans;

/// <summary>A member's request for copies of a card. Clients tell requests apart by when they were made.</summary>
internal sealed record CardRequest(long UserId, long GuildId, string Name, long CardId, int Received, int Wanted, long MadeAt)
{
    public int Missing => Wanted - Received;

    /// <param name="owned">How many copies the asker now has, which only they are told.</param>
    public CardRequestEventDto ToDto(int owned = 0) => new()
    {
        userId = UserId,
        name = Name,
        cardId = CardId,
        quantityReceived = Received,
        maxCards = Wanted,
        timestamp = MadeAt,
        inventoryQuantity = owned,
    };
}
