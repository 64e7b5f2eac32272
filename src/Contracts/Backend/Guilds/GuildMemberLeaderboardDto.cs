namespace Duvo.Contracts.Backend;

/// <summary>A row of a guild's own leaderboard.</summary>
public sealed class GuildMemberLeaderboardDto
{
    public long userId;
    public string name = null!;
    public GuildRank rank;
    public int rankingPoints;
    public int contribution;
}
