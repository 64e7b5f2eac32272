using System.Buffers.Binary;

namespace Duvo.Server.Accounts;

/// <summary>
/// The bearer tokens. They outlive the server, so that a restart signs nobody out, and die when they have gone unused for
/// <see cref="ServerOptions.TokenLifetime"/>; the game signs in at every start and so never holds one that long. Only their hashes
/// are stored, and the users of the hashes seen lately are remembered, so that a call costs no query of its own.
/// </summary>
public sealed class Sessions : Feature
{
    private const int MaxPerUser = 16;
    private const int MostRemembered = 4096;
    private static readonly TimeSpan RememberedFor = TimeSpan.FromMinutes(1);

    private readonly Dictionary<TokenHash, (long UserId, long Until)> remembered = [];

    // Counts the retirements, so that a lookup that began before one cannot put a retired token back.
    private long retirements;

    public override string[] Schema =>
    [
        """
        CREATE TABLE sessions (id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, user_id INTEGER NOT NULL);
        CREATE INDEX sessions_by_user ON sessions (user_id, id);
        """,
        """
        ALTER TABLE sessions ADD COLUMN used_at INTEGER NOT NULL DEFAULT 0;
        UPDATE sessions SET used_at = CAST(strftime('%s', 'now') AS INTEGER);
        """,
    ];

    private long Oldest => NowSeconds - (long)Server.Options.TokenLifetime.TotalSeconds;

    public override void OnStart() =>
        Server.Every(TimeSpan.FromHours(1), () => Db.Execute($"DELETE FROM sessions WHERE used_at < {Oldest}"));

    /// <summary>Makes a token for a user, and retires their oldest when they have many.</summary>
    public string Open(long userId)
    {
        var token = Credential.New();
        Db.Execute($"INSERT INTO sessions (token_hash, user_id, used_at) VALUES ({Credential.Hash(token)}, {userId}, {NowSeconds})");
        var retired = Db.List<byte[]>($"""
            DELETE FROM sessions
            WHERE id IN (SELECT id FROM sessions WHERE user_id = {userId} ORDER BY id DESC LIMIT -1 OFFSET {MaxPerUser})
            RETURNING token_hash
            """);
        if (retired.Count > 0)
        {
            lock (remembered)
            {
                retirements++;
                foreach (var hash in retired)
                {
                    remembered.Remove(TokenHash.Of(hash));
                }
            }
        }

        return token;
    }

    public long? UserOf(string? token)
    {
        if (token == null)
        {
            return null;
        }

        var hash = Credential.Hash(token);
        var key = TokenHash.Of(hash);
        var now = NowMilliseconds;
        long seen;
        lock (remembered)
        {
            if (remembered.TryGetValue(key, out var entry) && entry.Until > now)
            {
                return entry.UserId;
            }

            seen = retirements;
        }

        // A token is used at least once in a minute of calls, since that is how long it is remembered.
        var userId = Db.Find<long?>(
            $"UPDATE sessions SET used_at = {NowSeconds} WHERE token_hash = {hash} AND used_at >= {Oldest} RETURNING user_id");
        if (userId is { } found)
        {
            // Only once the lookup is committed: a row that is rolled back was never a token.
            Db.AfterCommit(() => Remember(key, found, seen, now));
        }

        return userId;
    }

    private void Remember(TokenHash key, long userId, long seen, long now)
    {
        lock (remembered)
        {
            if (retirements != seen)
            {
                return;
            }

            if (remembered.Count >= MostRemembered)
            {
                remembered.Clear();
            }

            remembered[key] = (userId, now + (long)RememberedFor.TotalMilliseconds);
        }
    }

    private readonly record struct TokenHash(ulong A, ulong B, ulong C, ulong D)
    {
        public static TokenHash Of(ReadOnlySpan<byte> hash) => new(
            BinaryPrimitives.ReadUInt64LittleEndian(hash),
            BinaryPrimitives.ReadUInt64LittleEndian(hash[8..]),
            BinaryPrimitives.ReadUInt64LittleEndian(hash[16..]),
            BinaryPrimitives.ReadUInt64LittleEndian(hash[24..]));
    }
}
