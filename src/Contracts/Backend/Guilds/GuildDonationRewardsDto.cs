namespace Duvo.Contracts.Backend;

/// <summary>What giving one card of a rarity pays.</summary>
public sealed class GuildDonationRewardsDto
{
    public CardRarity cardRarity;
    public int xp;
    public int softCurrency;
}
