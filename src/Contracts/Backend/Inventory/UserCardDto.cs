/*
 * Forms one entry of InventoryDto.cards: a card's count and level.
 */
namespace Duvo.Contracts.Backend;

/// <summary>An owned card.</summary>
public sealed class UserCardDto
{
    public long cardId;
    public int count;
    public int currentLevel;
}
