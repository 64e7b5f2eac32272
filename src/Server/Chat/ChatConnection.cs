using Duvo.Contracts.Chat;

namespace Duvo.Server.Chat;

/// <summary>One client of the chat service, which listens to one channel at a time.</summary>
internal sealed class ChatConnection(ChatService service, WordFilter filter, Link link) : ILinkHandler
{
    private const int MaxFollowed = 500;

    private readonly HashSet<long> followed = [];
    private bool isWelcome;

    public long UserId => link.UserId;

    public string? Channel { get; private set; }

    public byte Status { get; private set; }

    public bool Follows(long userId) => followed.Contains(userId);

    public void Send(ChatNotice notice) => link.Send(ChatWire.Encode(notice));

    public void OnMessage(byte[] message)
    {
        if (!ChatWire.TryDecode(message, out ChatRequest? request))
            throw MatchWire.HoldsInvalidText(message) ? Refusal.InvalidText("A text of the frame") : Refusal.BadRequest("The frame is unreadable.");

        if (isWelcome) Handle(request);
        else LogIn(request as ChatLogin);
    }

    public void OnClosed() => service.Disconnect(this);

    /// <summary>A note to oneself reads nothing of the store, and the word filter takes its time over a long one: it runs unlocked.</summary>
    public bool TryAnswerAlone(byte[] message)
    {
        if (!isWelcome || !ChatWire.TryDecode(message, out ChatRequest? request) || request is not NoteToSelf note) return false;

        // The longest text that the game has checked is a clan's description, well within a line.
        link.SendAlone(ChatWire.Encode(note.Text.Length <= ChatWire.LongestLine && service.MayCheck(UserId)
            ? new ChatEcho(note.Ticket, filter.Clean(note.Text))
            : new ChatRefusal(note.Ticket)));
        return true;
    }

    private void LogIn(ChatLogin? login)
    {
        if (login is null || !link.SignIn(login.Token) || link.UserId != login.UserId) throw Refusal.Unauthorized();

        isWelcome = true;
        service.Connect(this);
        Send(new ChatWelcome());
    }

    private void Handle(ChatRequest request)
    {
        switch (request)
        {
            case SetStatus status:
                Status = status.Status;
                service.Announce(UserId);
                break;
            case Subscribe subscription when service.Admits(subscription.Channel, UserId):
                // Each line of the history counts as a message of the subscriber's, or a script that asks for the whole history
                // without end would have the server send fifty lines for each of its messages.
                var history = service.History(subscription.Channel, subscription.History).ToList();
                if (!link.Spend(history.Count - 1)) break;

                Channel = subscription.Channel;
                foreach (var line in history) Send(line);
                break;
            case Unsubscribe farewell when farewell.Channel == Channel:
                Channel = null;
                break;
            case Publish line when service.MaySpeak(UserId, link.Address):
                service.Say(UserId, line.Channel, line.Text);
                break;
            case Follow follow when followed.Count < MaxFollowed && service.MayWatch(UserId, follow.UserId):
                followed.Add(follow.UserId);
                Send(service.PresenceOf(follow.UserId));
                break;
            case Unfollow unfollow:
                followed.Remove(unfollow.UserId);
                break;
        }
    }
}
