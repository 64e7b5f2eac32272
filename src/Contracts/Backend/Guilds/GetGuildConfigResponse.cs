namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/config".</summary>
public sealed class GetGuildConfigResponse
{
    /// <summary>Price of creating a guild.</summary>
    public int createCost;

    public int createMinLevel;
    public int maxHistoryEvents;
    public int maxChatMessage;
    public int maxMembers;

    /// <summary>The server's time, milliseconds since 1970.</summary>
    public long now;

    /// <summary>Start of the epic day, milliseconds since 1970.</summary>
    public long epicDayStart;

    /// <summary>End of the epic day, milliseconds since 1970.</summary>
    public long epicDayEnd;

    /// <summary>Donation rewards per card rarity.</summary>
    public List<GuildDonationRewardsDto> donationRewards = null!;

    /// <summary>Daily donation limits per tier.</summary>
    public List<GuildDailyDonationConfigDto> dailyDonationConfig = null!;

    public int socialUnlockTier;
    public long guildObjectiveDate;
    public int guildObjective;
    public int guildObjectiveDuration;
    public int maxOfficer;
}
