/*
 * Keeps one chat connection alive for the signed-in user and carries channel messages, presence
 * and text checks over it. UpdateService drives everything: called each frame by ChatUpdater, it
 * services the client, drops a connection that belongs to another user and starts a new attempt
 * when there is none. Requests go out through TrySend, and answers come back through OnNotice,
 * which turns them into events. The followed users, the current channel and the pending text check
 * outlive a disconnection, and OnConnected sends them again after the next welcome.
 */
using Duvo.Contracts.Chat;
using Duvo.Game.Platform.Chat;

namespace Duvo.Game.Social.Chat;

/// <inheritdoc cref="IChatModule"/>
public sealed class ChatModule : BaseModule<ChatModuleConfig>, IChatModule
{
    private const string AppVersion = "1.0";

    private readonly ChatClient chatClient = new();

    // A user is listed once for each module that follows them: a friend may also be in the guild. The whole list, repeats and
    // all, is handed over at each connection; the service keeps a set, and answers each with the user's presence.
    private readonly List<long> chatFriendList = [];
    private ChatUpdater? pump;
    /// <summary>
    /// True only between the service's welcome and the disconnection; an attempt under way still
    /// counts as not connected.
    /// </summary>
    private bool isConnected;
    private int connectedUser;
    private string currentChannel = "";
    private TaskHandle? reconnectRoutine, validationRoutine;
    private NoteToSelf? textToValidate;
    /// <summary>
    /// Numbers the checks 1, 2, 3 and so on, so that a late answer to an older check is not taken
    /// for the current one's.
    /// </summary>
    private int checksMade;

    // Asked on every frame whether the user changed: kept once found, as the app keeps its modules for its whole life.
    private IAccountModule? account;

    public ChatModule(AssetPath path) : base(path)
    {
        AddDepedency<IAccountModule>();
        chatClient.Received += OnNotice;
        chatClient.Disconnected += OnDisconnected;
    }

    public event Action<string, EValidationStatus>? OnTextValidated;

    public event Action<long, string>? OnPublicMessageReceived;

    public event Action<long, EUserOnlineStatus, string>? OnUserStatusUpdated;

    public event Action? OnDisconnect;

    public override string Id => nameof(IChatModule);

    private IAccountModule Account => account ??= GameEngine.Module<IAccountModule>();

    public void UpdateService()
    {
        // Only a live connection needs dropping, as Connect reads the account anew at each
        // attempt.
        if (isConnected && connectedUser != Account.UserId) chatClient.Disconnect();

        chatClient.Service();
        // An attempt's task lasts for the reconnection delay, so while it runs no second attempt
        // starts.
        if (!isConnected && reconnectRoutine is not { IsDone: false }) reconnectRoutine = StartTask(Connect());
    }

    /// <summary>
    /// False means that the message was not sent, and it is not kept for later.
    /// </summary>
    public bool PublishMessage(string channel, string msg) => TrySend(new Publish(channel, msg));

    public void AddFriend(long userID)
    {
        // Tested before the user is added, so only the first listing sends a Follow. For a friend
        // who is also in the guild, two calls send one Follow, the first removal sends nothing and
        // the second sends the Unfollow.
        if (!chatFriendList.Contains(userID)) TrySend(new Follow(userID));
        chatFriendList.Add(userID);
    }

    public void RemoveFriend(long userID)
    {
        chatFriendList.Remove(userID);
        if (!chatFriendList.Contains(userID)) TrySend(new Unfollow(userID));
    }

    public bool JoinChannel(string channel, int history)
    {
        // Stored even while offline, when the result is false: OnConnected then joins the channel.
        currentChannel = channel;
        return channel != "" && TrySend(new Subscribe(channel, history));
    }

    public bool LeaveCurrentChannel()
    {
        var channel = currentChannel;
        // Cleared even while offline, so that a reconnection does not join the channel again.
        currentChannel = "";
        return channel != "" && TrySend(new Unsubscribe(channel));
    }

    public void ValidateText(string text)
    {
        if (textToValidate != null) return;

        // Offline, the check stays pending for OnConnected to send, but its timeout is already
        // running.
        TrySend(textToValidate = new NoteToSelf(++checksMade, text));
        validationRoutine = StartTask(TimeOut(textToValidate));
    }

    /// <summary>
    /// Raises no event; an answer that arrives afterwards finds no check to match and is ignored.
    /// </summary>
    public void CancelValidation()
    {
        StopTask(validationRoutine);
        textToValidate = null;
    }

    public override void Dispose()
    {
        chatClient.Dispose();
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        // Running the initialization again must not add a second updater.
        pump ??= GameEngine.AddComponent<ChatUpdater>();
        UpdateService();
        yield break;
    }

    private bool TrySend(ChatRequest request)
    {
        if (isConnected) chatClient.Send(request);
        return isConnected;
    }

    private IEnumerator Connect()
    {
        connectedUser = Account.UserId;
        chatClient.Connect(
            new Uri(EndPoints.Get(ERestServiceType.game, EEndointType.Tcp) + ChatWire.Path),
            new ChatLogin(ChatSettings.Current.AppId, AppVersion, connectedUser, Account.AccessToken));
        yield return Wait.RealSeconds(Config.ReconnectionDelay);
    }

    private void OnNotice(ChatNotice notice)
    {
        switch (notice)
        {
            case ChatWelcome:
                OnConnected();
                break;
            case ChatLine line when line.Channel == currentChannel:
                OnPublicMessageReceived?.Invoke(line.Sender, line.Text);
                break;
            case ChatPresence presence:
                OnUserStatusUpdated?.Invoke(presence.UserId, (EUserOnlineStatus)presence.Status, "");
                break;
            case ChatEcho echo when textToValidate is { } check && check.Ticket == echo.Ticket:
                // The echo is the text after the service's filter: unchanged it is valid, altered
                // in any way it is invalid.
                EndValidation(check, echo.Text == check.Text ? EValidationStatus.Valid : EValidationStatus.Invalid);
                break;

            // The service would not check it now: the player is told, as after no answer, to try again.
            case ChatRefusal refusal when textToValidate is { } check && check.Ticket == refusal.Ticket:
                EndValidation(check, EValidationStatus.Timeout);
                break;
        }
    }

    private void OnConnected()
    {
        // Must come first, because TrySend sends nothing until it is set.
        isConnected = true;
        StopTask(reconnectRoutine);
        TrySend(new SetStatus((byte)EUserOnlineStatus.Online));
        foreach (var userId in chatFriendList) TrySend(new Follow(userId));

        // The lines from before the break are held already.
        JoinChannel(currentChannel, history: 0);
        if (textToValidate != null) TrySend(textToValidate);
    }

    private void OnDisconnected()
    {
        isConnected = false;
        OnDisconnect?.Invoke();
    }

    private IEnumerator TimeOut(NoteToSelf check)
    {
        yield return Wait.RealSeconds(Config.ValidationTimeout);
        EndValidation(check, EValidationStatus.Timeout);
    }

    private void EndValidation(NoteToSelf check, EValidationStatus status)
    {
        // The check is cleared before the event, so that a handler can start the next one at once;
        // ValidateText would otherwise drop it.
        CancelValidation();
        OnTextValidated?.Invoke(check.Text, status);
    }
}
