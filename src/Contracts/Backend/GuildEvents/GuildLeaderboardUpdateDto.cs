namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a guild's average ranking changes.</summary>
public sealed class GuildLeaderboardUpdateDto
{
    public long id;
    public int avgRankingPoints;
}
