namespace Duvo.Contracts.Backend;

/// <summary>A row of the guild leaderboard.</summary>
public sealed class GuildLeaderboardDto
{
    public long id;
    public string name = null!;
    public int icon;
    public int avgRankingPoints;
}
