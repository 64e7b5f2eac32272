/*
 * Answers guild searches and two leaderboards, and turns a guild into what a client is shown.
 * Searches and the guild leaderboard go through Browse, which sees to it that the bots' guilds
 * exist and then ranks the guilds in one query. They pick entries from that list, and Describe
 * reads the full guild and its members for the picked ones alone. The members' leaderboard pages
 * through one guild's members instead.
 */
namespace Duvo.Server.Clans;

/// <summary>Finding guilds, and ranking them and their members.</summary>
public sealed class GuildDirectory : GuildFeature
{
    private const int LargestPage = 50;

    public override void Map(Routes routes)
    {
        routes.Post("/guild/search", call => new SearchGuildResponse { searchResults = Search(call.UserId, call.Body<SearchGuildRequest>()) });
        routes.Get("/guild/leaderboard/page/{page}/size/{size}", call => GuildsPage(call.UserId, call.Int("page"), call.Int("size")));
        routes.Get("/guild/leaderboard/{guild}/page/{page}/size/{size}", call => MembersPage(call.Long("guild"), call.Int("page"), call.Int("size")));
    }

    /// <summary>A guild as one player may see it: only its members see who has applied.</summary>
    public GuildDto Describe(long guildId, long viewerId) => Describe(Ranked().Find(each => each.Id == guildId)!, viewerId);

    private static IEnumerable<T> Page<T>(List<T> all, int page, int size)
    {
        Require(size is >= 1 and <= LargestPage, EGuildError.INVALID_MAX_RESULTS);
        Require(page >= 1, EGuildError.INVALID_GUILD_LEADERBOARD_PAGE);
        // The offset is worked out as a long and capped at the list's length, so a huge page
        // number gives an empty page and no overflow. Page 3 at size 20 skips 40 entries, which
        // leaves 5 out of 45.
        return all.Skip((int)Math.Min((page - 1L) * size, all.Count)).Take(size);
    }

    /// <summary>
    /// The inner join leaves out a guild without member rows. Guilds are ranked by the exact
    /// average, which is cut to a whole number only for the entry: 1200.7 and 1200.2 both become
    /// 1200 but keep their order. Equal averages go by the lower id, which keeps the order the same
    /// from page to page.
    /// </summary>
    private List<Entry> Ranked() => Db.List<Entry>($"""
        SELECT guilds.id, coalesce(name_fold, name_key), type, location, minimum_trophies, members, CAST(average AS INTEGER),
            row_number() OVER (ORDER BY average DESC, guilds.id)
        FROM guilds JOIN (SELECT guild_id, count(*) AS members, avg(trophies) AS average FROM member_rows GROUP BY guild_id) ON guild_id = guilds.id
        ORDER BY average DESC, guilds.id
        """);

    private List<Entry> Browse()
    {
        Get<Bots>().FoundGuilds();
        return Ranked();
    }

    private List<GuildDto> Search(long userId, SearchGuildRequest request)
    {
        // firstResult counts guilds and not pages: 20 skips the first 20 matches.
        Require(request is { maxResults: >= 1 and <= LargestPage, firstResult: >= 0 }, EGuildError.INVALID_MAX_RESULTS);

        var found = request.suggestion ? Suggest(Get<Users>().Of(userId).Trophies) : Filter(request);
        return [.. found.Skip(request.firstResult).Take(request.maxResults).Select(entry => Describe(entry, userId))];
    }

    /// <summary>First the guilds that the player can join, of those first the ones that people run, then the closest in strength.</summary>
    private IEnumerable<Entry> Suggest(int trophies) => Browse()
        .OrderBy(guild => guild.MinimumTrophies > trophies || guild.Members >= Rules.MaxMembers)
        .ThenBy(guild => Get<Bots>().Runs(guild.Id))
        .ThenBy(guild => Math.Abs(guild.Average - trophies));

    /// <summary>
    /// The search text goes through KeyOf so that it is folded like the names it is compared with.
    /// An empty guild type or a negative location matches every guild, and a type is compared by
    /// its enum name.
    /// </summary>
    private IEnumerable<Entry> Filter(SearchGuildRequest request) => Browse().Where(guild =>
        guild.Key.Contains(Guilds.KeyOf(request.name ?? ""))
        && (string.IsNullOrEmpty(request.guildType) || request.guildType == $"{guild.Type}")
        && (request.location < 0 || request.location == guild.Location)
        && guild.Average >= request.avgRankingPoints);

    private GetGuildsLeaderboardResponse GuildsPage(long userId, int page, int size)
    {
        var guilds = Browse();
        return new() { page = page, size = size, total = guilds.Count, data = [.. Page(guilds, page, size).Select(each => Describe(each, userId))] };
    }

    private GetGuildMembersLeaderboardResponse MembersPage(long guildId, int page, int size)
    {
        // Going through Guilds for the id refuses an unknown guild before its members are read.
        var members = Members.All(Get<Guilds>().Of(guildId).Id).ConvertAll(member => new GuildMemberLeaderboardDto
        {
            userId = member.UserId,
            name = member.Name,
            rank = member.Rank,
            rankingPoints = member.Trophies,
            contribution = member.Contribution,
        });
        return new() { page = page, size = size, total = members.Count, data = [.. Page(members, page, size)] };
    }

    private GuildDto Describe(Entry entry, long viewerId)
    {
        // The ranking can't be told from this guild alone, so it comes from the entry, along with
        // the average. The rest is read here.
        var (guild, members) = (Get<Guilds>().Of(entry.Id), Members.All(entry.Id));
        return new GuildDto
        {
            id = guild.Id,
            name = guild.Name,
            description = guild.Description,
            icon = guild.Icon,
            type = guild.Type,
            minimumRankingPoint = guild.MinimumTrophies,
            location = guild.Location,
            avgRankingPoints = entry.Average,
            trophies = guild.Trophies,
            ranking = entry.Ranking,
            donation = guild.Donations,
            members = members.ConvertAll(Describe),
            users = members.Exists(member => member.UserId == viewerId) ? Get<Applications>().Waiting(guild.Id) : [],
        };
    }

    private GuildMemberDto Describe(Member member) => new()
    {
        userId = member.UserId,
        name = member.Name,
        rank = member.Rank,
        guildChest = member.HasChest,
        now = NowMilliseconds,
        objectiveUnlockDate = member.UnlockAt,
        rankingPoints = member.Trophies,
    };

    /// <summary>
    /// The parameters stand in the order of the columns that Ranked selects, several of which have
    /// no name of their own. Change both together.
    /// </summary>
    private sealed record Entry(long Id, string Key, GuildType Type, int Location, int MinimumTrophies, int Members, int Average, int Ranking);
}
