/*
 * Keeps the feed's entries in a list that never outgrows the capacity. EntryFor turns a record
 * into an entry; live ones are appended through Add, and stored ones go through AddHistory, which
 * sorts the whole list by time. Both end in Trim, which drops from the old end.
 */
namespace Duvo.Game.Social.Guilds;

/// <summary>The guild's latest events, oldest first.</summary>
internal sealed class GuildFeed(Func<int> capacity)
{
    private readonly List<GuildEvent> entries = [];

    public IReadOnlyList<GuildEvent> Entries => entries;

    /// <summary>The entry for a pushed or stored record, if it is of a kind that the feed shows.</summary>
    public static GuildEvent? EntryFor(object? record, long time) => record switch
    {
        CardRequestEventDto request => new CardRequestEvent(request, request.userId == GameEngine.Module<IAccountModule>().UserId),
        MemberJoinedEventDto joined => new GuildMemberEvent(time, joined.userId, joined.name, EGuildMemberEventType.Joined),
        MemberQuitEventDto quit => new GuildMemberEvent(time, quit.userId, quit.name, EGuildMemberEventType.Left),
        MemberKickedEventDto kicked => new GuildMemberEvent(time, kicked.userId, kicked.name, EGuildMemberEventType.Left),
        MemberRankUpdatedEventDto ranked => new GuildMemberEvent(
            time, ranked.userId, ranked.name, ranked.rank == GuildRank.MEMBER ? EGuildMemberEventType.Demoted : EGuildMemberEventType.Promoted),
        GuildCreatedEventDto created => new GuildCreatedEvent(time, created.userId, created.userName),
        _ => null,
    };

    public CardRequestEvent? CardRequestOf(long userId) => entries.OfType<CardRequestEvent>().FirstOrDefault(each => each.UserID == userId);

    public void Add(GuildEvent entry)
    {
        entries.Add(entry);
        Trim();
    }

    /// <summary>Merges stored messages in by time. The id of each is when it happened.</summary>
    public void AddHistory(GetGuildEventsHistoryResponse history)
    {
        // A null message becomes a null record, for which EntryFor gives null, and OfType drops it
        // along with the kinds that the feed does not show.
        var stored = history.events.Select(message => EntryFor(message?.payload, message?.id ?? 0)).OfType<GuildEvent>();
        // The query reads entries lazily, so ToList must finish before the list is cleared.
        var merged = entries.Concat(stored).OrderBy(entry => entry.Timestamp).ToList();
        entries.Clear();
        entries.AddRange(merged);
        Trim();
    }

    public void RemoveCardRequestsOf(long userId) => entries.RemoveAll(entry => entry is CardRequestEvent && entry.UserID == userId);

    public void Clear() => entries.Clear();

    /// <summary>
    /// With 53 entries and a capacity of 50 the first 3 go; with 30 the difference is -20, and Max
    /// turns it into 0.
    /// </summary>
    private void Trim() => entries.RemoveRange(0, Math.Max(0, entries.Count - capacity()));
}
