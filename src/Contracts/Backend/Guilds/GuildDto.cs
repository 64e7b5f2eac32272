/*
 * Serves both the search results and the guild leaderboard page. Members and users are separate
 * lists, and either one stays null when the JSON omits it.
 */
namespace Duvo.Contracts.Backend;

/// <summary>A guild with its members and applicants.</summary>
public sealed class GuildDto
{
    public long id;
    public string name = null!;
    public string description = null!;
    public int icon;
    public GuildType type;
    public int minimumRankingPoint;
    public int location;
    public int avgRankingPoints;
    public int trophies;
    public int ranking;
    public int donation;
    public List<GuildMemberDto> members = null!;
    public List<GuildUserDto> users = null!;
}
