using System.Net;
using Duvo.Contracts.Chat;
using Duvo.Server.Friends;

namespace Duvo.Server.Chat;

/// <summary>The guilds' chat channels with their history, and who is online.</summary>
public sealed class ChatService : Feature
{
    private readonly List<ChatConnection> connections = [];

    // Users whose presence was told within the pause, and whether it has changed again since.
    private readonly Dictionary<long, bool> settling = [];
    private CallerAllowance lines = null!;
    private Allowance<long> checks = null!;

    public override string[] Schema =>
    [
        """
        CREATE TABLE chat_lines (id INTEGER PRIMARY KEY, channel TEXT NOT NULL, user_id INTEGER NOT NULL, text TEXT NOT NULL);
        CREATE INDEX chat_lines_by_channel ON chat_lines (channel, id);
        """,
    ];

    private int KeptLines => Table<GuildTable>().MaxChatMessages;

    public override void Map(Routes routes) => routes.Socket(ChatWire.Path, link => new ChatConnection(this, Get<WordFilter>(), link));

    public override void OnStart()
    {
        var options = Server.Options;
        lines = new(
            Server, options.ChatLinesPerMinute, options.ChatLinesPerAddressPerMinute, TimeSpan.FromMinutes(1),
            options.ChatLinesAtOnce, options.ChatLinesPerAddressAtOnce);
        checks = new(Server, Server.Options.TextChecksPerMinute, TimeSpan.FromMinutes(1));
    }

    /// <summary>Says a line on a channel that admits the user, and does nothing on any other.</summary>
    public void Say(long userId, string channel, string text)
    {
        if (!Admits(channel, userId) || string.IsNullOrWhiteSpace(text)) return;

        var line = new ChatLine(channel, userId, Get<WordFilter>().Clean(PlayerText.Tidy(text, ChatWire.LongestLine)));
        Db.Execute($"INSERT INTO chat_lines (channel, user_id, text) VALUES ({channel}, {userId}, {line.Text})");
        Db.Execute($"""
            DELETE FROM chat_lines WHERE id IN (SELECT id FROM chat_lines WHERE channel = {channel} ORDER BY id DESC LIMIT -1 OFFSET {KeptLines})
            """);

        // Asked again for every line, because a subscriber may have left the guild since.
        foreach (var listener in connections.Where(each => each.Channel == channel && Admits(channel, each.UserId))) listener.Send(line);
    }

    public void Erase(string channel) => Db.Execute($"DELETE FROM chat_lines WHERE channel = {channel}");

    /// <summary>
    /// Takes a line from what a player may say in a minute. A line beyond it is dropped as one on a channel that does not admit them
    /// would be, unseen by all and unstored, so that nobody can push a guild's history out by flooding it: the lines that may come at
    /// once are fewer than the guild keeps.
    /// </summary>
    internal bool MaySpeak(long userId) => lines.TryTake(userId) || Met(nameof(ServerOptions.ChatLinesPerMinute), $"account {userId}");

    /// <inheritdoc cref="MaySpeak(long)"/>
    /// <remarks>A line typed on a link counts against its address too, so that one with many accounts floods no channel.</remarks>
    internal bool MaySpeak(long userId, IPAddress address) => lines.TryTake(userId, address) switch
    {
        Spent.Nothing => true,
        Spent.Address => Met(nameof(ServerOptions.ChatLinesPerAddressPerMinute), address),
        _ => Met(nameof(ServerOptions.ChatLinesPerMinute), $"account {userId}"),
    };

    /// <summary>Takes a check of a text by the word filter from what a player may ask for in a minute. It may be asked from any thread.</summary>
    internal bool MayCheck(long userId) => checks.TryTake(userId) || Met(nameof(ServerOptions.TextChecksPerMinute), $"account {userId}");

    /// <summary>Tells of the limit met, and says no.</summary>
    private bool Met(string setting, object who)
    {
        Server.Options.Met(setting, who);
        return false;
    }

    /// <summary>Only oneself, one's friends and one's guild mates may see when one is online.</summary>
    internal bool MayWatch(long watcherId, long userId) =>
        watcherId == userId
        || Get<Friendships>().AreFriends(watcherId, userId)
        || (Get<Memberships>().Find(watcherId) is { } watcher && Get<Memberships>().Find(userId)?.GuildId == watcher.GuildId);

    internal bool Admits(string channel, long userId) =>
        Get<Memberships>().Find(userId) is { } member && channel == ChatWire.GuildChannel(member.GuildId);

    internal IEnumerable<ChatLine> History(string channel, int count) => Db
        .List<ChatLine>($"SELECT channel, user_id, text FROM chat_lines WHERE channel = {channel} ORDER BY id").TakeLast(count);

    internal ChatPresence PresenceOf(long userId) => new(
        userId,
        Get<Bots>().IsAround(userId) ? ChatWire.Online : connections.Where(each => each.UserId == userId).Max(each => (byte?)each.Status) ?? ChatWire.Offline);

    internal void Connect(ChatConnection connection) => connections.Add(connection);

    internal void Disconnect(ChatConnection connection)
    {
        if (connections.Remove(connection)) Announce(connection.UserId);
    }

    /// <summary>
    /// Tells the user's followers of a change at once, and of the changes that follow within <see cref="ServerOptions.PresencePause"/>
    /// only once it is over, with the state of that moment: a player who flips their status without end sends each follower one frame
    /// a pause, and never fills the queue of one who reads slowly.
    /// </summary>
    internal void Announce(long userId)
    {
        if (settling.ContainsKey(userId))
        {
            settling[userId] = true;
            return;
        }

        // Set at once, and not at the commit, so that no undone transaction can leave the user settling for ever.
        settling[userId] = false;
        Server.After(Server.Options.PresencePause, () =>
        {
            if (settling.Remove(userId, out var changed) && changed) Announce(userId);
        });
        Tell(userId);
    }

    private void Tell(long userId)
    {
        var presence = PresenceOf(userId);
        // Asked again at every change, because a follower may have stopped being a friend or a guild mate since.
        foreach (var follower in connections.Where(each => each.Follows(userId) && MayWatch(each.UserId, userId))) follower.Send(presence);
    }
}
