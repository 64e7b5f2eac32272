/*
 * Keeps a short log for each guild as JSON messages and serves it to the guild's members, oldest
 * first. Record adds an entry and trims the log straight after, so it stays within the limit in
 * the rules. Erase empties it when the guild is disbanded.
 */
namespace Duvo.Server.Clans;

/// <summary>Each guild's latest comings, goings and changes of rank.</summary>
public sealed class GuildHistory : GuildFeature
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE guild_events (id INTEGER PRIMARY KEY, guild_id INTEGER NOT NULL, message TEXT NOT NULL);
        CREATE INDEX guild_events_by_guild ON guild_events (guild_id, id);
        """,
    ];

    public override void Map(Routes routes) => routes.Get("/guild/events", call => new GetGuildEventsHistoryResponse
    {
        events = Db.List<string>($"SELECT message FROM guild_events WHERE guild_id = {Members.Of(call.UserId).GuildId} ORDER BY id")
            .ConvertAll(json => JSonConverter.ToObject<Message>(json, mismatch => throw new InvalidDataException(mismatch))!),
    });

    /// <summary>Stores a record in a message whose id is the time.</summary>
    internal void Record(long guildId, object record)
    {
        Db.Execute($"INSERT INTO guild_events (guild_id, message) VALUES ({guildId}, {JSonConverter.ToJSon(Message.Of(record, NowMilliseconds))})");
        // SQLite takes an OFFSET only after a LIMIT, and -1 means no limit. If the rules allow 3
        // events, a fourth deletes the oldest.
        Db.Execute($"""
            DELETE FROM guild_events
            WHERE id IN (SELECT id FROM guild_events WHERE guild_id = {guildId} ORDER BY id DESC LIMIT -1 OFFSET {Rules.MaxHistoryEvents})
            """);
    }

    internal void Erase(long guildId) => Db.Execute($"DELETE FROM guild_events WHERE guild_id = {guildId}");
}
