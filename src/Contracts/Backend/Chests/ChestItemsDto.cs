/*
 * Carries the chest's two kinds as text and turns them into enums on demand.
 */
namespace Duvo.Contracts.Backend;

/// <summary>What a chest gave.</summary>
public sealed class ChestItemsDto
{
    public int orbs;
    public int softCurrency;
    public int hardCurrency;
    public ChestCardDto[] cards = null!;
    public string chestType = null!;
    public string chestSubtype = null!;

    /// <summary>
    /// Parsed at each read, so chestType must be filled first.
    /// </summary>
    public EChestType ChestType => EnumName.Parse<EChestType>(chestType);
    public ChestSubtype ChestSubtype => EnumName.Parse<ChestSubtype>(chestSubtype);
}
