namespace Duvo.Contracts.Backend;

/// <summary>Everything a player owns. It always replaces the whole inventory.</summary>
public sealed class InventoryDto
{
    public int softCurrency;
    public int hardCurrency;
    public int sunGems;
    public int moonGems;
    public UserCardDto[] cards = null!;
    public long[] skinOwned = null!;
    public long[] emoteOwned = null!;
    public long[] starterPackOwned = null!;
    public long[] heroOwned = null!;

    public override string ToString() => LogForm.Of(this);
}
