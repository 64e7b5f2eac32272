/*
 * Keeps each player's single guild membership and rank, and serves the routes to quit, change a
 * rank and kick. A route turns the caller into a Member with Of, checks the rules with Require,
 * writes the row, then tells the guild through Announce and AnnounceAverage. Add and Remove
 * announce nothing themselves, so that falls to whoever calls them. Reads go through the
 * member_rows view, which joins the stored row with the player's name and trophies. OnStart must
 * run before a move or change is taken, as it makes both allowances.
 */
namespace Duvo.Server.Clans;

/// <summary>Who is in which guild at which rank, and the ways out.</summary>
public sealed class Memberships : GuildFeature
{
    /// <summary>
    /// The key is user_id alone, so nobody can be in two guilds: a second insert fails. The view
    /// may name tables that other features create later, since SQLite looks them up only when the
    /// view is queried.
    /// </summary>
    public override string[] Schema =>
    [
        """
        CREATE TABLE guild_members (
            user_id INTEGER PRIMARY KEY, guild_id INTEGER NOT NULL, rank INTEGER NOT NULL, unlock_at INTEGER NOT NULL,
            contribution INTEGER NOT NULL DEFAULT 0, has_chest INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX guild_members_by_guild ON guild_members (guild_id);
        CREATE VIEW member_rows AS
            SELECT user_id, guild_id, name, rank, trophies, contribution, has_chest, unlock_at, user_id IN (SELECT user_id FROM bots)
            FROM guild_members JOIN users ON users.id = user_id;
        """,
    ];

    private CallerAllowance moves = null!;
    private Allowance<long> changes = null!;

    /// <summary>
    /// Server is set only after the constructor has run, so the allowances are made here and not in
    /// field initializers.
    /// </summary>
    public override void OnStart()
    {
        moves = new(Server, Server.Options.ClanMovesPerHour, Server.Options.ClanMovesPerAddressPerHour, TimeSpan.FromHours(1));
        changes = new(Server, Server.Options.ClanChangesPerHour, TimeSpan.FromHours(1));
    }

    public override void Map(Routes routes)
    {
        routes.Post("/guild/quit", call =>
        {
            TakeMove(call);
            return Quit(Of(call.UserId));
        });
        routes.Post("/guild/user", call => ChangeRank(Of(call.UserId), call.Body<ChangeGuildMemberRankRequest>()));
        routes.Delete("/guild/user", call => Kick(Of(call.UserId), call.Body<KickOutGuildMemberRequest>().userId));
    }

    /// <summary>
    /// Takes a join, an application, a quit or a founding from what a player may do in an hour: each tells every member of a guild,
    /// and bots greet each newcomer. The moves of all of an address's accounts count together too, so that many accounts are no way round.
    /// </summary>
    internal void TakeMove(Call call)
    {
        switch (moves.TryTake(call.UserId, call.Caller))
        {
            case Spent.Address:
                Server.Options.Met(nameof(ServerOptions.ClanMovesPerAddressPerHour), call.Caller);
                throw Refusal.TooMany("This address has joined and left clans too often. Try again later.");
            case Spent.Account:
                Server.Options.Met(nameof(ServerOptions.ClanMovesPerHour), $"account {call.UserId}");
                throw Refusal.TooMany("You have joined and left clans too often. Try again later.");
        }
    }

    /// <summary>Takes a change of a guild's settings or of a member's rank from what its master may make in an hour: each tells every member.</summary>
    internal void TakeChange(long userId)
    {
        if (!changes.TryTake(userId))
        {
            Server.Options.Met(nameof(ServerOptions.ClanChangesPerHour), $"account {userId}");
            throw Refusal.TooMany("You have changed the clan too often. Try again later.");
        }
    }

    public Member? Find(long userId) => Db.Find<Member>($"SELECT * FROM member_rows WHERE user_id = {userId}");

    public Member Of(long userId) => Find(userId) ?? throw Refuse(EGuildError.NOT_GUILD_MEMBER);

    /// <summary>Most trophies first.</summary>
    public List<Member> All(long guildId) => Db.List<Member>($"SELECT * FROM member_rows WHERE guild_id = {guildId} ORDER BY trophies DESC, user_id");

    public List<Member> Humans(long guildId) => All(guildId).FindAll(member => !member.IsBot);

    /// <summary>Takes a player into a guild that has room, and tells its members.</summary>
    public void Admit(long guildId, long userId)
    {
        // Counted before the insert, bots included: with a limit of 30, a guild of 29 lets the
        // player in and a guild of 30 does not.
        Require(All(guildId).Count < Rules.MaxMembers, EGuildError.GUILD_FULL);

        var member = Add(guildId, userId, GuildRank.MEMBER);
        Announce(guildId, new MemberJoinedEventDto { userId = userId, name = member.Name, rankingPoints = member.Trophies });
        AnnounceAverage(guildId);
        if (!member.IsBot) Get<BotLife>().Welcome(member);
    }

    /// <summary>
    /// Stores the row and reads it back through the view, which supplies the name and trophies. It
    /// does not check for room, as Admit does, and relies on the primary key to reject a player who
    /// is still in a guild.
    /// </summary>
    internal Member Add(long guildId, long userId, GuildRank rank)
    {
        Get<Applications>().Withdraw(userId, joined: guildId);
        var unlockAt = Get<GuildObjective>().UnlockDate(guildId, userId).ToUnixTimeMilliseconds();
        Db.Execute($"INSERT INTO guild_members (user_id, guild_id, rank, unlock_at) VALUES ({userId}, {guildId}, {rank}, {unlockAt})");
        return Of(userId);
    }

    internal void Remove(Member member)
    {
        Db.Execute($"DELETE FROM guild_members WHERE user_id = {member.UserId}");
        Get<CardTrade>().Withdraw(member.UserId);
    }

    /// <summary>
    /// Without members avg gives null, which becomes 0. The cast drops the fraction: trophies of
    /// 100 and 101 average 100.5 and give 100. Bots count too.
    /// </summary>
    internal int AverageTrophies(long guildId) =>
        Db.One<int>($"SELECT CAST(coalesce(avg(trophies), 0) AS INTEGER) FROM member_rows WHERE guild_id = {guildId}");

    internal void AnnounceAverage(long guildId) =>
        Broadcast(guildId, new GuildLeaderboardUpdateDto { id = guildId, avgRankingPoints = AverageTrophies(guildId) });

    /// <summary>
    /// Puts the event in the guild's history as well as sending it. AnnounceAverage only
    /// broadcasts, so new averages leave no entry there.
    /// </summary>
    private void Announce(long guildId, object record)
    {
        Get<GuildHistory>().Record(guildId, record);
        Broadcast(guildId, record);
    }

    private QuitGuildResponse Quit(Member member)
    {
        Require(member.Rank != GuildRank.MASTER, EGuildError.GUILD_MASTER_CANNOT_QUIT);
        // The Member was read before the delete, so its guild and name still serve the
        // announcements below.
        Remove(member);
        Announce(member.GuildId, new MemberQuitEventDto { userId = member.UserId, name = member.Name });
        AnnounceAverage(member.GuildId);
        return new QuitGuildResponse { success = true };
    }

    private GuildDto Kick(Member actor, long userId)
    {
        Require(userId != actor.UserId, EGuildError.CANNOT_KICK_OUT_YOURSELF);
        Require(actor.Rank != GuildRank.MEMBER, EGuildError.PERMISSION_DENIED);
        var target = Fellow(actor, userId, EGuildError.CANNOT_KICK_MEMBER_FROM_ANOTHER_GUILD);
        // A lower rank value means a higher standing. The comparison is strict, so two members of
        // equal rank cannot kick each other.
        Require(actor.Rank < target.Rank, EGuildError.RANK_NOT_HIGHER);

        // Announced while the target's row still exists, whereas Quit removes first. The average
        // has to wait until after Remove, so that it leaves the target out.
        Announce(actor.GuildId, new MemberKickedEventDto { userId = userId, name = target.Name });
        Remove(target);
        Get<Applications>().Note(actor.GuildId, userId, GuildUserStatus.KICKED);
        AnnounceAverage(actor.GuildId);
        return Get<GuildDirectory>().Describe(actor.GuildId, actor.UserId);
    }

    private GuildDto ChangeRank(Member actor, ChangeGuildMemberRankRequest request)
    {
        var (userId, rank) = (request.userId, request.newRank);
        Require(userId != actor.UserId, EGuildError.CANNOT_PROMOTE_YOURSELF);
        Require(actor.Rank == GuildRank.MASTER, EGuildError.PERMISSION_DENIED);
        Require(rank is GuildRank.OFFICER or GuildRank.MEMBER, EGuildError.RANK_HIGHER_THAN_YOURS);

        var target = Fellow(actor, userId, EGuildError.CANNOT_PROMOTE_MEMBER_FROM_ANOTHER_GUILD);
        // Asking for the rank that the target already has writes nothing, tells nobody and uses up
        // none of the master's hourly changes.
        if (target.Rank != rank)
        {
            TakeChange(actor.UserId);
            var officers = All(actor.GuildId).Count(member => member.Rank == GuildRank.OFFICER);
            // A target about to be promoted is not yet among the officers counted. With a limit of
            // 3, two officers leave room for one more and three do not. A demotion passes at any
            // count.
            Require(rank == GuildRank.MEMBER || officers < Rules.MaxOfficers, EGuildError.PERMISSION_DENIED);
            Db.Execute($"UPDATE guild_members SET rank = {rank} WHERE user_id = {userId}");
            Announce(actor.GuildId, new MemberRankUpdatedEventDto { userId = userId, name = target.Name, rank = rank });
        }

        return Get<GuildDirectory>().Describe(actor.GuildId, actor.UserId);
    }

    /// <summary>
    /// Refuses a player in no guild just as it does one in another guild, with the error that the
    /// caller chose.
    /// </summary>
    private Member Fellow(Member actor, long userId, EGuildError otherwise) =>
        Find(userId) is { } other && other.GuildId == actor.GuildId ? other : throw Refuse(otherwise);
}
