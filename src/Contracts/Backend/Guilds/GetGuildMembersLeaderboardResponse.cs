/*
 * Holds one page of rows; data stays null if the reply leaves it out.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/leaderboard/{0}/page/{1}/size/{2}".</summary>
public sealed class GetGuildMembersLeaderboardResponse
{
    public int page;
    public int size;
    public long total;
    public List<GuildMemberLeaderboardDto> data = null!;
}
