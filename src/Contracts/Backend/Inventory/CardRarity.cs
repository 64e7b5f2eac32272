namespace Duvo.Contracts.Backend;

/// <summary>How rare a card is, as the backend spells it.</summary>
public enum CardRarity
{
    COMMON = 0,
    RARE = 1,
    EPIC = 2,
    LEGENDARY = 3,
}
