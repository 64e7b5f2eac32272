using System.Net;

namespace Duvo.Server.Rooms;

/// <summary>
/// Keeps from the ranked search the accounts, and the addresses, whose matches keep falling through at their set-up: each such match
/// kept another player waiting, only to be cancelled. Held rooms that never answer would otherwise keep a whole bracket from playing.
/// </summary>
internal sealed class SetupLapses(DuvoServer server)
{
    private readonly long banLength = (long)server.Options.SetupBan.TotalMilliseconds;
    private readonly Allowance<long> byAccount = new(server, server.Options.UnansweredSetupsPerAccount, server.Options.SetupBan);
    private readonly Allowance<IPAddress> byAddress = new(server, server.Options.UnansweredSetupsPerAddress, server.Options.SetupBan);

    // The rate limiters tell whether a key has some of its allowance left just now; none keeps a key out for a set time once it has
    // spent it, so the bans are kept here, on the server's clock.
    private readonly Dictionary<long, long> accountsBanned = [];
    private readonly Dictionary<IPAddress, long> addressesBanned = [];

    /// <summary>Counts a set-up that the seat let fall through, and bans its account or address when that was the last it had.</summary>
    public void Count(Seat seat, long now)
    {
        if (!IsBanned(accountsBanned, seat.UserId, now) && (!byAccount.TryTake(seat.UserId) || byAccount.IsSpent(seat.UserId)))
            accountsBanned[seat.UserId] = now + banLength;

        if (!IsBanned(addressesBanned, seat.Address, now) && (!byAddress.TryTake(seat.Address) || byAddress.IsSpent(seat.Address)))
            addressesBanned[seat.Address] = now + banLength;
    }

    public bool IsBanned(long userId, IPAddress address, long now) =>
        IsBanned(accountsBanned, userId, now) | IsBanned(addressesBanned, address, now);

    private static bool IsBanned<TKey>(Dictionary<TKey, long> bans, TKey key, long now) where TKey : notnull
    {
        if (!bans.TryGetValue(key, out var until))
            return false;

        if (now < until)
            return true;

        bans.Remove(key);
        return false;
    }
}
