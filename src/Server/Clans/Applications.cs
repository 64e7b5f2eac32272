/*
 * Takes a player's wish to join a guild through to membership, a wait or a refusal. Join checks
 * the player and either admits them or records a request with Apply; an officer, or BotLife in
 * guilds run by bots, settles it with Answer. Requests, refusals and kicks share the
 * guild_standings table, one row per player and guild, so a new status replaces the old one.
 * Membership itself is kept by Members.
 */
namespace Duvo.Server.Clans;

/// <summary>Asking to join a guild, and the answer. A refusal or a kick bars the player from that guild for a while.</summary>
public sealed class Applications : GuildFeature
{
    private const int MaxWaiting = 50;

    public override string[] Schema =>
    [
        """
        CREATE TABLE guild_standings (
            user_id INTEGER NOT NULL, guild_id INTEGER NOT NULL, status INTEGER NOT NULL, since INTEGER NOT NULL,
            PRIMARY KEY (user_id, guild_id)) WITHOUT ROWID;
        CREATE INDEX guild_standings_by_guild ON guild_standings (guild_id);
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("/guild/status", call => new GetUserGuildStatusResponse { guildStatus = StandingsOf(call.UserId) });
        routes.Post("/guild/join", call =>
        {
            Members.TakeMove(call);
            return new JoinGuildResponse { status = Join(call.UserId, call.Body<JoinGuildRequest>().guildId) };
        });
        routes.Post("/guild/application", call =>
        {
            var (officer, answer) = (Members.Of(call.UserId), call.Body<ProcessGuildJoinRequest>());
            Require(officer.Rank != GuildRank.MEMBER, EGuildError.PERMISSION_DENIED);
            // The guild comes from the officer's own membership and not from the request, so
            // officers can answer only for their own guild.
            Answer(officer.GuildId, answer.userId, answer.accepted);
            return Get<GuildDirectory>().Describe(officer.GuildId, officer.UserId);
        });
    }

    /// <summary>Joins an open guild, or applies to a closed one.</summary>
    public GuildUserStatus Join(long userId, long guildId)
    {
        var guild = Get<Guilds>().Of(guildId);
        // Null if the player has no request waiting and no bar still in force, in which case the
        // three checks on it below pass.
        var standing = StandingsOf(userId).Find(each => each.guildId == guildId)?.status;
        Require(Members.Find(userId) is null, EGuildError.ALREADY_GUILD_MEMBER);
        Require(standing != GuildUserStatus.WAITING_APPROVAL, EGuildError.ALREADY_WAITING_APPROVAL);
        Require(standing != GuildUserStatus.REFUSED, EGuildError.REFUSED);
        Require(standing != GuildUserStatus.KICKED, EGuildError.KICKED);
        Require(Get<Users>().Of(userId).Trophies >= guild.MinimumTrophies, EGuildError.NOT_ENOUGH_RANKING_POINTS);
        if (guild.Type == GuildType.PUBLIC)
        {
            Members.Admit(guildId, userId);
            return GuildUserStatus.MEMBER;
        }

        // Only closed guilds get here. A full guild takes no requests, and neither does one with
        // 50 already waiting.
        Require(Members.All(guildId).Count < Rules.MaxMembers && Waiting(guildId).Count < MaxWaiting, EGuildError.GUILD_FULL);
        Apply(guildId, userId);
        // Bots answer from a timer that sleeps when nobody is about, so a new request has to start
        // it.
        Get<BotLife>().Wake(guildId);
        return GuildUserStatus.WAITING_APPROVAL;
    }

    /// <summary>
    /// Checks nothing itself: Join does so beforehand, and BotLife calls it directly for bots that
    /// apply.
    /// </summary>
    internal void Apply(long guildId, long userId)
    {
        Note(guildId, userId, GuildUserStatus.WAITING_APPROVAL);
        Broadcast(guildId, new JoinRequestReceivedEventDto { userId = userId, name = Get<Users>().Of(userId).Name });
    }

    internal void Answer(long guildId, long userId, bool accepted)
    {
        // Only someone on the waiting list can be answered, so nobody is admitted or refused
        // without having asked, and a second answer to a settled request fails.
        var applicant = Waiting(guildId).Find(each => each.userId == userId) ?? throw Refuse(EGuildError.GUILD_JOIN_REQUEST_NOT_FOUND);
        if (accepted)
        {
            Members.Admit(guildId, userId);
            return;
        }

        // Overwrites the request, which takes it off the waiting list and starts the bar from now.
        Note(guildId, userId, GuildUserStatus.REFUSED);
        var refusal = new MemberRefusedEventDto { userId = userId, guildId = guildId, name = applicant.name };
        Broadcast(guildId, refusal);
        // The applicant is not a member, so the message to the guild is sent to them separately.
        Push(userId, refusal);
    }

    /// <summary>Those who wait for an answer, the longest first.</summary>
    internal List<GuildUserDto> Waiting(long guildId) => Db.List<(long Id, string Name)>($"""
        SELECT user_id, name FROM guild_standings JOIN users ON users.id = user_id
        WHERE guild_id = {guildId} AND status = {GuildUserStatus.WAITING_APPROVAL} ORDER BY since
        """).ConvertAll(user => new GuildUserDto { userId = user.Id, name = user.Name, status = GuildUserStatus.WAITING_APPROVAL });

    /// <summary>
    /// The time is renewed with each status: it sets the place in the queue for a request and the
    /// start of the bar for a refusal or kick.
    /// </summary>
    internal void Note(long guildId, long userId, GuildUserStatus status) =>
        Db.Execute($"INSERT OR REPLACE INTO guild_standings VALUES ({userId}, {guildId}, {status}, {NowMilliseconds})");

    /// <summary>Takes back all of a player's requests, because they have found a guild.</summary>
    internal void Withdraw(long userId, long joined)
    {
        var name = Get<Users>().Of(userId).Name;
        // Deleting and listing in one statement tells exactly the guilds whose requests went.
        // Refusals and kicks are left in place, so joining one guild does not lift the bar from
        // another.
        foreach (var guildId in Db.List<long>($"""
            DELETE FROM guild_standings WHERE user_id = {userId} AND status = {GuildUserStatus.WAITING_APPROVAL} RETURNING guild_id
            """))
        {
            // A refusal is the only push that takes a request off the other guilds' lists.
            if (guildId != joined) Broadcast(guildId, new MemberRefusedEventDto { userId = userId, guildId = guildId, name = name });
        }
    }

    /// <summary>
    /// Removes bars as well as requests, for every player.
    /// </summary>
    internal void CloseAll(long guildId) => Db.Execute($"DELETE FROM guild_standings WHERE guild_id = {guildId}");

    /// <summary>
    /// A request counts however old it is, while a refusal or kick counts only until Rules.Ban has
    /// passed. If that were 24 hours, one from 25 hours ago would be left out, and Join would let
    /// the player try again though the row still exists.
    /// </summary>
    private List<GuildUserStatusDto> StandingsOf(long userId) => Db.List<(long Guild, GuildUserStatus Status)>($"""
        SELECT guild_id, status FROM guild_standings
        WHERE user_id = {userId} AND (status = {GuildUserStatus.WAITING_APPROVAL} OR since > {(Now - Rules.Ban).ToUnixTimeMilliseconds()})
        """).ConvertAll(standing => new GuildUserStatusDto { guildId = standing.Guild, status = standing.Status });
}
