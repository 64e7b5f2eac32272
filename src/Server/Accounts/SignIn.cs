/*
 * Signs players in and ties accounts to users, keeping only hashes of account ids and tokens. A
 * client posts the accounts it knows; those that prove genuine lead to one user, or to a new one,
 * and a session token comes back. Each platform account proved there leaves a row in proofs bound
 * to that token, which the later GET for a single account checks and uses up. Linking adds a
 * platform account to a user who is already signed in.
 */
using System.Net;
using Duvo.Server.Push;
using Microsoft.AspNetCore.Http;

namespace Duvo.Server.Accounts;

/// <summary>
/// Turns accounts into tokens. A game account's id is itself the secret; a platform account's id is public, so it counts only once its
/// platform has vouched for it.
/// </summary>
public sealed class SignIn : Feature
{
    private const int MaxAccountsPerRequest = 4;

    /// <summary>
    /// Null until OnStart. Keyed by the caller's address as Call.Caller gives it, so an IPv6
    /// network of 56 bits shares one bucket.
    /// </summary>
    private Allowance<IPAddress> signUps = null!;

    /// <summary>
    /// The primary keys give an account one owner and at most one outstanding proof, while a user
    /// may own many accounts.
    /// </summary>
    public override string[] Schema =>
    [
        """
        CREATE TABLE accounts (type INTEGER NOT NULL, id_hash BLOB NOT NULL, user_id INTEGER NOT NULL, PRIMARY KEY (type, id_hash));
        CREATE TABLE proofs (type INTEGER NOT NULL, id_hash BLOB NOT NULL, token_hash BLOB NOT NULL, PRIMARY KEY (type, id_hash));
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Open(HttpMethods.Post, "/api/account/all", call =>
        {
            var request = call.Body<GetAccountRequest>();
            return WithAll(request.accounts, request.language, call.Caller);
        });
        routes.Open(HttpMethods.Get, "/api/account/{type}/{id}", call =>
            WithOne(call.Member<AccountType>("type"), call.Text("id"), call.Token));
        routes.Put("/account/link/{type}", call => Link(call.UserId, call.Member<AccountType>("type"), call.Text("accessToken")));
    }

    /// <summary>
    /// The whole count may be spent at once, then refills evenly: with a setting of 60, one sign-up
    /// comes back each minute.
    /// </summary>
    public override void OnStart() => signUps = new(Server, Server.Options.SignUpsPerAddressPerHour, TimeSpan.FromHours(1));

    private GetAccountsResponse WithAll(AccountDto[]? claims, string? language, IPAddress caller)
    {
        // A null array is refused, but an empty one passes and ends in a sign-up.
        if (claims is not { Length: <= MaxAccountsPerRequest } || claims.Any(claim => claim == null))
        {
            throw Refusal.BadRequest("The accounts are missing.");
        }

        // Unproved claims drop out silently, and do so before DistinctBy, so a bad claim cannot
        // displace a good one of the same type.
        var proved = claims.Where(IsProved).DistinctBy(claim => claim.AccountType)
            .Select(claim => (claim.AccountType, claim.accountId!))
            .ToList();
        // The first proved account with an owner decides the user, in the order sent; SignUp runs
        // only when none has one.
        var userId = proved.Select(OwnerOf).FirstOrDefault(owner => owner != null) ?? SignUp(caller, language);
        if (!proved.Exists(account => account.AccountType == AccountType.GAME))
        {
            proved.Add((AccountType.GAME, Credential.New()));
        }

        // Opened before the loop, because each proof stores this token's hash.
        var token = Get<Sessions>().Open(userId);
        var reply = new GetAccountsResponse { token = token, accounts = [] };
        foreach (var (type, id) in proved)
        {
            // An account that already has another owner stays with them, and the reply shows that
            // owner's user.
            var owner = OwnerOf((type, id)) ?? Attach(userId, type, id);
            if (type != AccountType.GAME)
            {
                Db.Execute($"INSERT OR REPLACE INTO proofs VALUES ({type}, {Credential.Hash(id)}, {Credential.Hash(token)})");
            }

            Get<PushChannel>().Discard(owner);
            reply.accounts[$"{type}"] = new AccountDto { user = Get<Users>().Of(owner).ToDto(), accountType = $"{type}", accountId = id };
        }

        return reply;
    }

    private long SignUp(IPAddress caller, string? language)
    {
        if (signUps.TryTake(caller))
            return Get<Users>().Create(language: language).Id;

        Server.Options.Met(nameof(ServerOptions.SignUpsPerAddressPerHour), caller);
        throw Refusal.TooMany("This address has made as many accounts as it may for now.");
    }

    private GetAccountResponse WithOne(AccountType type, string id, string? token)
    {
        var userId = OwnerOf((type, id)) ?? throw Refusal.Unauthorized();
        var caller = Get<Sessions>().UserOf(token);
        // A game id suffices alone. A platform id needs a session of its owner, or the token that
        // proved it: if user 7's token proved an account of user 9, that token may fetch user 9
        // here.
        if (type != AccountType.GAME && caller != userId && (caller == null || !WasProvedBy(token!, type, id)))
        {
            throw Refusal.Unauthorized();
        }

        var ids = new Dictionary<string, string> { [$"{type}"] = id };

        // A machine that signs in by a platform gets a key of its own, so that it finds this player again without the platform.
        if (type != AccountType.GAME && Db.Execute($"DELETE FROM proofs WHERE type = {type} AND id_hash = {Credential.Hash(id)}") > 0)
        {
            var key = ids[nameof(AccountType.GAME)] = Credential.New();
            Attach(userId, AccountType.GAME, key);
        }

        return new GetAccountResponse
        {
            accountIdByType = ids,
            user = Get<Users>().Of(userId).ToDto(),
            token = caller == userId ? token! : Get<Sessions>().Open(userId),
        };
    }

    private LinkAccountResponse Link(long userId, AccountType type, string accessToken)
    {
        var id = type == AccountType.GAME ? null : Server.Options.ProveAccount(type, accessToken);
        // An account owned by someone else is not moved and gives false; one the caller already
        // owns gives true again.
        var linked = id != null && (OwnerOf((type, id)) ?? Attach(userId, type, id)) == userId;
        return new LinkAccountResponse { success = linked, reward = linked ? Get<Inventories>().Of(userId) : null };
    }

    /// <summary>
    /// A game claim is proved by being on record. The type is checked because a body's enumeration
    /// can hold any number.
    /// </summary>
    private bool IsProved(AccountDto claim) => claim switch
    {
        { accountId: null } => false,
        { AccountType: AccountType.GAME } => OwnerOf((AccountType.GAME, claim.accountId)) != null,
        _ => Enum.IsDefined(claim.AccountType)
            && Server.Options.ProveAccount(claim.AccountType, claim.accessToken ?? "") == claim.accountId,
    };

    private bool WasProvedBy(string token, AccountType type, string id) =>
        Db.Any($"SELECT 1 FROM proofs WHERE type = {type} AND id_hash = {Credential.Hash(id)} AND token_hash = {Credential.Hash(token)}");

    private long? OwnerOf((AccountType Type, string Id) account) =>
        Db.Find<long?>($"SELECT user_id FROM accounts WHERE type = {account.Type} AND id_hash = {Credential.Hash(account.Id)}");

    /// <summary>
    /// Call only after OwnerOf found nothing: the primary key makes a second insert of the same
    /// account fail.
    /// </summary>
    private long Attach(long userId, AccountType type, string id)
    {
        Db.Execute($"INSERT INTO accounts VALUES ({type}, {Credential.Hash(id)}, {userId})");
        return userId;
    }
}
