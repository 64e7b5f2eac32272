/*
 * Stores friendships and friend requests, and serves the routes that list, ask, accept, refuse and
 * end them. AWAITING marks the side of the player who asked, PENDING the side of the one who was
 * asked, and ACCEPTED both sides of a friendship. Ask and Update read the caller's side with
 * StatusOf and choose a step from it. Changes go through Relate, which writes or deletes both rows
 * together, so either side can be trusted to mirror the other.
 */
namespace Duvo.Server.Friends;

/// <summary>
/// Friends and friend requests. Each relation is stored twice, once as each of the two players sees it. The requests that a player has
/// been sent count against nothing of theirs, so that nobody can stop them from asking or being asked by sending them many.
/// </summary>
public sealed class Friendships : Feature
{
    public const int MaxFriends = 200;

    public override string[] Schema =>
    [
        """
        CREATE TABLE friendships (
            user_id INTEGER NOT NULL, other_id INTEGER NOT NULL, status INTEGER NOT NULL, PRIMARY KEY (user_id, other_id)) WITHOUT ROWID;
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("/friends", call => List(call.UserId, status => status == FriendStatus.ACCEPTED));
        // Lists requests in both directions, sent and received, since REFUSED deletes the rows and
        // is not stored.
        routes.Get("/friends/pending", call => List(call.UserId, status => status != FriendStatus.ACCEPTED));
        routes.Post("/friends", call => Ask(call.UserId, Target(call.Body<AddFriendRequest>())));
        routes.Post("/friends/update", call =>
        {
            var update = call.Body<UpdateFriendRelationRequest>();
            Update(call.UserId, update.targetUserId, update.newStatus);
            return new UpdateFriendRelationResponse { success = true };
        });
    }

    /// <summary>Sends a request. Asking someone who has asked already, or a bot, makes friends at once.</summary>
    public FriendDto Ask(long userId, long otherId) => StatusOf(userId, otherId) switch
    {
        _ when userId == otherId => throw Refuse(EFriendError.INVALID_USER),
        FriendStatus.ACCEPTED => throw Refuse(EFriendError.ALREADY_FRIEND),
        FriendStatus.AWAITING => throw Refuse(EFriendError.ALREADY_SENT),
        FriendStatus.PENDING => Befriend(userId, otherId),
        _ when Get<Bots>().IsBot(otherId) => Befriend(userId, otherId),
        _ when Count(userId, FriendStatus.AWAITING) >= Server.Options.OpenFriendRequests =>
            throw Met(nameof(ServerOptions.OpenFriendRequests), userId),
        _ when IsFull(userId) || IsFull(otherId) => throw Refuse(EFriendError.IMPOSSIBLE_RELATION_STATE),
        _ => Relate(userId, otherId, FriendStatus.AWAITING),
    };

    /// <summary>
    /// One side is enough, because Relate writes ACCEPTED to both.
    /// </summary>
    public bool AreFriends(long userId, long otherId) => StatusOf(userId, otherId) == FriendStatus.ACCEPTED;

    private static Refusal Refuse(EFriendError error) => new(409, $"{error}", "The friend request was refused.");

    /// <summary>
    /// Notes that the limit was met, then hands back the same error as for a full friend list. It
    /// returns the refusal for the caller to throw.
    /// </summary>
    private Refusal Met(string setting, long userId)
    {
        Server.Options.Met(setting, $"account {userId}");
        return Refuse(EFriendError.IMPOSSIBLE_RELATION_STATE);
    }

    /// <summary>
    /// An id of 0 means that none was given, and the user is then looked up by name.
    /// </summary>
    private long Target(AddFriendRequest request)
    {
        var user = request.targetUserId != 0 ? Get<Users>().Find(request.targetUserId) : Get<Users>().FindByName(request.userName ?? "");
        return user?.Id ?? throw Refuse(EFriendError.USER_NOT_FOUND);
    }

    /// <summary>
    /// Only the player who was asked can accept. REFUSED turns down a request received or ends a
    /// friendship. Whoever sent a request cannot change it here, as AWAITING matches no pair and
    /// falls to the last arm.
    /// </summary>
    private FriendDto Update(long userId, long otherId, FriendStatus newStatus) => (StatusOf(userId, otherId), newStatus) switch
    {
        (null, _) => throw Refuse(EFriendError.RELATION_NOT_FOUND),
        (FriendStatus.PENDING, FriendStatus.ACCEPTED) => Befriend(userId, otherId),
        (FriendStatus.PENDING, FriendStatus.REFUSED) or (FriendStatus.ACCEPTED, FriendStatus.REFUSED) => Relate(userId, otherId, newStatus),
        _ => throw Refuse(EFriendError.INVALID_RELATION_STATUS),
    };

    /// <summary>
    /// Checked again on acceptance, since either list may have filled up after the request was
    /// sent.
    /// </summary>
    private FriendDto Befriend(long userId, long otherId) => IsFull(userId) || IsFull(otherId)
        ? throw Refuse(EFriendError.IMPOSSIBLE_RELATION_STATE)
        : Relate(userId, otherId, FriendStatus.ACCEPTED);

    /// <summary>
    /// When player 1 asks player 2, row (1, 2) gets AWAITING and row (2, 1) gets PENDING. Player 2
    /// is pushed a description of player 1 as PENDING, and player 1 gets back one of player 2 as
    /// AWAITING. Other statuses are the same on both sides. Bots are pushed nothing.
    /// </summary>
    private FriendDto Relate(long userId, long otherId, FriendStatus status)
    {
        var theirs = status == FriendStatus.AWAITING ? FriendStatus.PENDING : status;
        Store(userId, otherId, status);
        Store(otherId, userId, theirs);
        if (!Get<Bots>().IsBot(otherId)) Push(otherId, Describe(userId, theirs));
        return Describe(otherId, status);
    }

    /// <summary>
    /// The key is the pair of ids, so a new status replaces the old row and does not add a second.
    /// </summary>
    private void Store(long userId, long otherId, FriendStatus status)
    {
        if (status == FriendStatus.REFUSED) Db.Execute($"DELETE FROM friendships WHERE user_id = {userId} AND other_id = {otherId}");
        else Db.Execute($"INSERT OR REPLACE INTO friendships VALUES ({userId}, {otherId}, {status})");
    }

    /// <summary>
    /// Read as a nullable number, so that a pair without a row gives null, which Ask and Update
    /// treat as no relation.
    /// </summary>
    private FriendStatus? StatusOf(long userId, long otherId) =>
        (FriendStatus?)Db.Find<int?>($"SELECT status FROM friendships WHERE user_id = {userId} AND other_id = {otherId}");

    private bool IsFull(long userId) => Count(userId, FriendStatus.ACCEPTED) >= MaxFriends;

    private int Count(long userId, FriendStatus status) =>
        Db.One<int>($"SELECT count(*) FROM friendships WHERE user_id = {userId} AND status = {status}");

    private GetFriendListResponse List(long userId, Func<FriendStatus, bool> isWanted) => new()
    {
        friends =
        [
            .. Db.List<(long Id, FriendStatus Status)>($"SELECT other_id, status FROM friendships WHERE user_id = {userId}")
                .Where(relation => isWanted(relation.Status)).Select(relation => Describe(relation.Id, relation.Status)),
        ],
    };

    private FriendDto Describe(long userId, FriendStatus status)
    {
        var guild = Get<Guilds>().GuildOf(userId);
        var name = Get<Users>().Of(userId).Name;
        return new FriendDto { userId = userId, targetName = name, status = status, guildName = guild?.Name ?? "", guildIcon = guild?.Icon ?? 0 };
    }
}
