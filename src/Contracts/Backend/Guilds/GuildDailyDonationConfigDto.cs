namespace Duvo.Contracts.Backend;

/// <summary>How many cards a player of a tier may give each day.</summary>
public sealed class GuildDailyDonationConfigDto
{
    public int tier;
    public int maxDailyDonation;
}
