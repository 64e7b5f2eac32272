using System.Net;

namespace Duvo.Server.Rooms;

/// <summary>
/// Keeps from the ranked search the accounts, and the addresses, whose matches keep falling through at their set-up: each such match
/// kept another player waiting, only to be cancelled. Held rooms that never answer would otherwise keep a whole bracket from playing.
/// The counts and the bans both run on the server's clock.
/// </summary>
internal sealed class SetupLapses(DuvoServer server)
{
    private readonly long banLength = (long)server.Options.SetupBan.TotalMilliseconds;
    private readonly CallerAllowance lapses = new(
        server, server.Options.UnansweredSetupsPerAccount, server.Options.UnansweredSetupsPerAddress, server.Options.SetupBan);

    // An allowance says whether a key has some of it left just now, and keeps nobody out for a set time once it is spent, so the bans
    // are kept here, until the moment at which each ends.
    private readonly Dictionary<long, long> accountsBanned = [];
    private readonly Dictionary<IPAddress, long> addressesBanned = [];

    /// <summary>
    /// Counts a set-up that the seat let fall through, and bans its account or address when that was the last it had. An address that
    /// the local proxy named is not counted: whoever can reach the server's port on its own machine could name anyone's.
    /// </summary>
    public void Count(Seat seat, long now)
    {
        lock (lapses)
            CountLocked(seat, now);
    }

    /// <summary>When the account's or the address's ban ends, on the server's clock, or null if neither is banned.</summary>
    public long? BannedUntil(long userId, IPAddress address, long now)
    {
        // Rooms that play count their lapses each on its own lock.
        lock (lapses)
            return BannedUntilLocked(userId, address, now);
    }

    private void CountLocked(Seat seat, long now)
    {
        // What is banned already is not counted, so that its allowance has come back whole by the time that its ban ends.
        var account = Until(accountsBanned, seat.UserId, now) is null ? seat.UserId : (long?)null;
        var address = seat.IsAddressSeen && Until(addressesBanned, seat.Address, now) is null ? seat.Address : null;
        var (isAccountSpent, isAddressSpent) = lapses.Count(account, address);
        if (isAccountSpent)
            accountsBanned[seat.UserId] = now + banLength;
        if (isAddressSpent)
            addressesBanned[seat.Address] = now + banLength;
    }

    private long? BannedUntilLocked(long userId, IPAddress address, long now) =>
        (Until(accountsBanned, userId, now), Until(addressesBanned, address, now)) switch
        {
            (null, null) => null,
            var (account, site) => Math.Max(account ?? 0, site ?? 0),
        };

    private static long? Until<TKey>(Dictionary<TKey, long> bans, TKey key, long now) where TKey : notnull
    {
        if (!bans.TryGetValue(key, out var until))
            return null;

        if (now < until)
            return until;

        bans.Remove(key);
        return null;
    }
}
