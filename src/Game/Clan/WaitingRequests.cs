namespace Duvo.Game.Clan;

/// <summary>Counts the requests that wait for the player's answer, for the badges: now, and whenever either count may have changed.</summary>
internal sealed class WaitingRequests : IDisposable
{
    private readonly Subscriptions subscriptions = new();

    /// <param name="show">Takes the requests to join the clan, then the friend requests.</param>
    public WaitingRequests(Action<int, int> show)
    {
        var (guilds, friends) = (GameEngine.Module<IGuildModule>(), GameEngine.Module<IFriendModule>());
        subscriptions
            .On(friends.OnFriendRequestReceived, Count).On(friends.OnFriendRequestAnswered, Count).On(friends.OnFriendRefreshed, Count)
            .On(guilds.OnJoinRequestReceived, Count).On(guilds.OnMemberJoined, Count).On(guilds.OnMemberRejected, Count)
            .On(guilds.OnMemberUpdated, Count).On(guilds.OnGuildLeft, Count).On(guilds.OnGuildRefreshed, Count);
        Count();

        void Count() => show(
            guilds.CurrentMember is { IsOfficerOrMaster: true } ? guilds.PendingJoinRequestList.Count : 0,
            friends.PendingFriendRequests.Count);
    }

    public void Dispose() => subscriptions.Dispose();
}
