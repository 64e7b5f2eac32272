namespace Duvo.Server.Accounts;

/// <summary>The bearer tokens. They outlive the server, so that a restart signs nobody out.</summary>
public sealed class Sessions : Feature
{
    private const int MaxPerUser = 16;

    public override string[] Schema =>
    [
        """
        CREATE TABLE sessions (id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, user_id INTEGER NOT NULL);
        CREATE INDEX sessions_by_user ON sessions (user_id, id);
        """,
    ];

    /// <summary>Makes a token for a user, and retires their oldest when they have many.</summary>
    public string Open(long userId)
    {
        var token = Credential.New();
        Db.Execute($"INSERT INTO sessions (token_hash, user_id) VALUES ({Credential.Hash(token)}, {userId})");
        Db.Execute($"""
            DELETE FROM sessions
            WHERE id IN (SELECT id FROM sessions WHERE user_id = {userId} ORDER BY id DESC LIMIT -1 OFFSET {MaxPerUser})
            """);
        return token;
    }

    public long? UserOf(string? token) =>
        token == null ? null : Db.Find<long?>($"SELECT user_id FROM sessions WHERE token_hash = {Credential.Hash(token)}");
}
