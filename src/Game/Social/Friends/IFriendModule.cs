namespace Duvo.Game.Social.Friends;

/// <summary>The player's friends and friend requests. Operations return at once and answer through the events.</summary>
public interface IFriendModule : IBaseModule
{
    /// <summary>The server took a request of the player's. Follows <see cref="OnFriendPending"/> or <see cref="OnFriendAdded"/>.</summary>
    UEventHandler OnFriendRequestPosted { get; set; }

    UEventHandler<FriendRequest> OnFriendRequestReceived { get; set; }

    /// <summary>A received request has left the list.</summary>
    UEventHandler OnFriendRequestAnswered { get; set; }

    /// <summary>A request of the player's now waits for its answer.</summary>
    UEventHandler<FriendRequest> OnFriendPending { get; set; }

    UEventHandler<FriendUser> OnFriendAdded { get; set; }

    UEventHandler<FriendUser> OnFriendRemoved { get; set; }

    UEventHandler<FriendUser> OnFriendStatusUpdated { get; set; }

    UEventHandler<EFriendError> OnFriendRequestError { get; set; }

    UEventHandler<EFriendError> OnFriendRemovedError { get; set; }

    UEventHandler OnRefreshNeeded { get; set; }

    /// <summary>Raised before the pushes that waited for the refresh are applied.</summary>
    UEventHandler OnFriendRefreshed { get; set; }

    IReadOnlyList<FriendUser> FriendList { get; }

    /// <summary>The requests that the player has received.</summary>
    IReadOnlyList<FriendRequest> PendingFriendRequests { get; }

    /// <summary>Pushes may have been missed. The friends screen refreshes when it sees this.</summary>
    bool RefreshNeeded { get; }

    TaskHandle RefreshFriend();

    void SendFriendRequest(long userId);

    void SendFriendRequest(string userName);

    void AnswerFriendRequest(long userId, bool accepted);

    void Unfriend(FriendUser friend);

    FriendUser? GetFriend(long userId);

    /// <summary>The request that the player has sent to that user.</summary>
    FriendRequest? GetAwaitingFriendRequest(long userId);

    int GetOnlineFriendCount();
}
