/*
 * Holds the player's friends and the open friend requests in both directions, and keeps them in
 * step with the server. Changes come from three sides: a full reload through the gate, replies to
 * the player's own calls, and pushed relations handled by ReceiveUpdateFriend. A reply and a push
 * may report the same change, so listing and removing a friend are no-ops the second time, and
 * their events are raised once. Each listed friend holds exactly one entry in the chat module's
 * follow list, added by AddFriend and given back by RemoveFriend or Reload.
 */
namespace Duvo.Game.Social.Friends;

/// <inheritdoc cref="IFriendModule"/>
public sealed class FriendModule : BaseModule<FriendModuleConfig>, IFriendModule
{
    private const string Terms = "Screens/ClanFriendRequestSentPrompt/";

    private readonly SocialCalls<EFriendError> calls = new(nameof(FriendModule), EFriendError.UNKNOWN);
    private readonly List<FriendUser> friendList = [];
    /// <summary>
    /// Pending requests came from others and can be answered here; awaiting ones were sent by the
    /// player.
    /// </summary>
    private readonly List<FriendRequest> pendingFriendRequests = [], awaitingFriendRequests = [];
    private readonly PushGate gate;
    /// <summary>
    /// Guards the subscriptions, since a second initialization would make each handler run twice.
    /// </summary>
    private bool isListening;

    public FriendModule(AssetPath path) : base(path)
    {
        AddDepedency<IChatModule>();
        AddDepedency<INetworkModule>();
        // These delegates bind to the handler objects that exist now; assigning another object to
        // either property later would not reach the gate.
        gate = new PushGate(Reload, OnRefreshNeeded.Invoke, OnFriendRefreshed.Invoke);
    }

    public override string Id => nameof(IFriendModule);

    public UEventHandler OnFriendRequestPosted { get; set; } = new();
    public UEventHandler<FriendRequest> OnFriendRequestReceived { get; set; } = new();
    public UEventHandler OnFriendRequestAnswered { get; set; } = new();
    public UEventHandler<FriendRequest> OnFriendPending { get; set; } = new();
    public UEventHandler<FriendUser> OnFriendAdded { get; set; } = new();
    public UEventHandler<FriendUser> OnFriendRemoved { get; set; } = new();
    public UEventHandler<FriendUser> OnFriendStatusUpdated { get; set; } = new();
    public UEventHandler<EFriendError> OnFriendRequestError { get; set; } = new();
    public UEventHandler<EFriendError> OnFriendRemovedError { get; set; } = new();
    public UEventHandler OnRefreshNeeded { get; set; } = new();
    public UEventHandler OnFriendRefreshed { get; set; } = new();

    public IReadOnlyList<FriendUser> FriendList => friendList;

    public IReadOnlyList<FriendRequest> PendingFriendRequests => pendingFriendRequests;

    public bool RefreshNeeded => gate.RefreshNeeded;

    private static IChatModule Chat => GameEngine.Module<IChatModule>();

    public FriendUser? GetFriend(long userId) => friendList.Find(friend => friend.UserID == userId);

    public FriendRequest? GetAwaitingFriendRequest(long userId) => awaitingFriendRequests.Find(request => request.UserID == userId);

    /// <summary>
    /// Offline and Invisible do not count: with one friend Online, one Away and one Invisible, the
    /// result is 2.
    /// </summary>
    public int GetOnlineFriendCount() => friendList.Count(friend => friend.IsOnline);

    public TaskHandle RefreshFriend() => gate.Refresh();

    public void SendFriendRequest(long userId) => PostFriendRequest(new AddFriendRequest { targetUserId = userId, userName = "" });

    public void SendFriendRequest(string userName) => PostFriendRequest(new AddFriendRequest { userName = userName });

    /// <summary>
    /// Does nothing for a user without a pending request. The lists change only once the server has
    /// replied, and an error raises no event from here.
    /// </summary>
    public void AnswerFriendRequest(long userId, bool accepted)
    {
        if (pendingFriendRequests.Find(each => each.UserID == userId) is not { } request) return;

        PostRelation(userId, accepted ? FriendStatus.ACCEPTED : FriendStatus.REFUSED, onError: null, onDone: () =>
        {
            // Dropped before Befriend, so that Welcome finds no request and does not raise
            // OnFriendRequestAnswered as well as the call below.
            Drop(pendingFriendRequests, userId);
            if (accepted)
            {
                // The request found above supplies the name and guild, because the reply is not
                // used.
                Befriend(new FriendDto
                {
                    userId = userId, targetName = request.Username, guildName = request.GuildName, guildIcon = request.GuildIcon,
                    status = FriendStatus.ACCEPTED,
                });
            }
            OnFriendRequestAnswered.Invoke();
        });
    }

    /// <summary>
    /// Ending a friendship is sent as the same REFUSED status that turns down a request. The friend
    /// stays listed until the reply arrives.
    /// </summary>
    public void Unfriend(FriendUser friend) =>
        PostRelation(friend.UserID, FriendStatus.REFUSED, OnFriendRemovedError.Invoke, () => RemoveFriend(friend.UserID));

    protected override IEnumerator Initialize_Internal()
    {
        if (!isListening)
        {
            isListening = true;
            gate.WatchSocket();
            gate.Listen<FriendDto>(ReceiveUpdateFriend);
            Chat.OnUserStatusUpdated += OnUserStatusUpdated;
            // No presence arrives while the chat is down, so everyone is shown as offline.
            // OnFriendStatusUpdated is not raised for this.
            Chat.OnDisconnect += () => friendList.ForEach(friend => friend.UpdateOnlineStatus(EUserOnlineStatus.Offline, ""));
        }

        yield return RefreshFriend();
    }

    private static bool Drop(List<FriendRequest> requests, long userId) => requests.RemoveAll(request => request.UserID == userId) > 0;

    /// <summary>
    /// Returns the new request, or null if the user already has one in the list, which callers use
    /// to avoid announcing it twice.
    /// </summary>
    private static FriendRequest? Add(List<FriendRequest> requests, FriendDto relation)
    {
        if (requests.Exists(request => request.UserID == relation.userId)) return null;

        requests.Add(new FriendRequest(relation));
        return requests[^1];
    }

    private IEnumerator Reload()
    {
        // Gives back this module's chat entries before the list is lost. Without this, each reload
        // would add another entry per friend, and a later removal would no longer lead to an
        // Unfollow.
        friendList.ForEach(friend => Chat.RemoveFriend(friend.UserID));
        friendList.Clear();
        pendingFriendRequests.Clear();
        awaitingFriendRequests.Clear();
        // Uses AddFriend rather than Welcome, so a reload shows no notices and raises no
        // OnFriendAdded. Until the replies arrive, the lists are empty.
        yield return calls.Get<GetFriendListResponse>(WebServiceURL.FriendsFull, reply => reply.friends.ForEach(each => AddFriend(each)));
        yield return calls.Get<GetFriendListResponse>(WebServiceURL.FriendRequest, reply =>
        {
            foreach (var relation in reply.friends)
            {
                if (relation.status == FriendStatus.PENDING) Add(pendingFriendRequests, relation);
                if (relation.status == FriendStatus.AWAITING) Add(awaitingFriendRequests, relation);
            }
        });
    }

    private void PostFriendRequest(AddFriendRequest body) =>
        calls.Start<FriendDto>(HttpMethod.Post, WebServiceURL.FriendsFull, body, OnRequestTaken, OnFriendRequestError.Invoke);

    private void OnRequestTaken(FriendDto relation)
    {
        // The server may answer a request with a finished friendship; there is then nothing to
        // await.
        if (relation.status == FriendStatus.ACCEPTED)
        {
            Befriend(relation);
        }
        else if (Add(awaitingFriendRequests, relation) is { } request)
        {
            Notify(EClanNotificationState.Neutral, request.Username, "txtRequestSent");
            OnFriendPending.Invoke(request);
            Analytics.TrackEvent(new AnalyticFriendInviteEvent());
        }

        // Raised for a repeated request too, although that one gets no notice, no OnFriendPending
        // and no tracking.
        OnFriendRequestPosted.Invoke();
    }

    private void PostRelation(long userId, FriendStatus status, Action<EFriendError>? onError, Action onDone)
    {
        var body = new UpdateFriendRelationRequest { targetUserId = userId, newStatus = status };

        // The server turns a change down with an error, so the reply's own flag is not read: the call's outcome decides.
        calls.Start<UpdateFriendRelationResponse>(HttpMethod.Post, WebServiceURL.UpdateFriend, body, onError: onError, onReply: _ => onDone());
    }

    private void ReceiveUpdateFriend(FriendDto relation)
    {
        if (relation.status == FriendStatus.PENDING)
        {
            // A request from someone who is a friend or is already listed is ignored.
            if (GetFriend(relation.userId) is null && Add(pendingFriendRequests, relation) is { } request)
                OnFriendRequestReceived.Invoke(request);
            return;
        }

        // Any other status settles the player's own request to that user, if there was one.
        Drop(awaitingFriendRequests, relation.userId);
        if (relation.status == FriendStatus.ACCEPTED) Welcome(relation, "txtRequestAccepted");
        // Covers both a refused request and an ended friendship: RemoveFriend does nothing for
        // someone who is not a friend.
        if (relation.status == FriendStatus.REFUSED) RemoveFriend(relation.userId);
    }

    /// <summary>
    /// Tracks only friendships made by the player's own call; a pushed acceptance goes straight to
    /// Welcome.
    /// </summary>
    private void Befriend(FriendDto relation)
    {
        if (Welcome(relation, "txtFriendAdded")) Analytics.TrackEvent(new AnalyticFriendInviteAcceptedEvent());
    }

    /// <summary>Lists a new friend and tells everyone. False for someone who is a friend already.</summary>
    private bool Welcome(FriendDto relation, string term)
    {
        if (AddFriend(relation) is not { } friend) return false;

        // Both players may have asked each other. The friendship then answers the other's request
        // too, so it is dropped and reported as answered.
        var hadAsked = Drop(pendingFriendRequests, friend.UserID);
        Notify(EClanNotificationState.Positive, friend.UserName, term);
        OnFriendAdded.Invoke(friend);
        if (hadAsked) OnFriendRequestAnswered.Invoke();
        return true;
    }

    private FriendUser? AddFriend(FriendDto relation)
    {
        // Also keeps the chat module from getting a second entry for the same friend.
        if (GetFriend(relation.userId) != null) return null;

        // The service reports nothing new about a user who is followed already.
        var friend = new FriendUser(relation);
        // A guild member's known presence is copied; otherwise the friend would look offline until
        // their status next changed.
        if (GameEngine.Module<IGuildModule>().GetGuildMember(friend.UserID) is { } member) friend.UpdateOnlineStatus(member.OnlineStatus, "");
        friendList.Add(friend);
        Chat.AddFriend(friend.UserID);
        return friend;
    }

    private void RemoveFriend(long userId)
    {
        if (GetFriend(userId) is not { } friend) return;

        // Marks the object itself, for whoever still holds it after it leaves the list.
        friend.Status = FriendStatus.REFUSED;
        friendList.Remove(friend);
        // The chat module goes on following the user if another module still lists them.
        Chat.RemoveFriend(userId);
        OnFriendRemoved.Invoke(friend);
    }

    private void OnUserStatusUpdated(long userId, EUserOnlineStatus status, string message)
    {
        // The chat also reports users followed by other modules, who may not be friends.
        if (GetFriend(userId) is not { } friend) return;

        friend.UpdateOnlineStatus(status, message);
        OnFriendStatusUpdated.Invoke(friend);
    }

    private void Notify(EClanNotificationState state, string name, string term) =>
        GameEngine.Module<IMenuNotificationModule>().ShowClanNotification(state, Config.FriendIcon, name, Localization.Get(Terms + term));
}
