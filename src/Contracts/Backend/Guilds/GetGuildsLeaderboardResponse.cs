namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/leaderboard/page/{0}/size/{1}".</summary>
public sealed class GetGuildsLeaderboardResponse
{
    public int page;
    public int size;
    public long total;
    public List<GuildDto> data = null!;
}
