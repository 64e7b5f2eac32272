using MessagePack;

namespace Duvo.Contracts.Chat;

/// <summary>What a client says to the chat service: <see cref="ChatLogin"/> first, and the rest once <see cref="ChatWelcome"/> has come.</summary>
[Union(0, typeof(ChatLogin))]
[Union(1, typeof(SetStatus))]
[Union(2, typeof(Subscribe))]
[Union(3, typeof(Unsubscribe))]
[Union(4, typeof(Publish))]
[Union(5, typeof(NoteToSelf))]
[Union(6, typeof(Follow))]
[Union(7, typeof(Unfollow))]
[MessagePackObject]
public abstract record ChatRequest
{
    internal virtual bool IsComplete() => true;
}

/// <summary>The service hangs up unless the token is that user's.</summary>
[MessagePackObject]
public sealed record ChatLogin(
    [property: Key(0)] string AppId,
    [property: Key(1)] string Version,
    [property: Key(2)] long UserId,
    [property: Key(3)] string Token) : ChatRequest
{
    /// <summary>Leaves the token out, so that a logged frame gives nothing away.</summary>
    public override string ToString() => $"{nameof(ChatLogin)} {AppId} {Version} {UserId}";
}

/// <summary>Tells those who follow the user. Status 0 is offline.</summary>
[MessagePackObject]
public sealed record SetStatus([property: Key(0)] byte Status) : ChatRequest;

/// <summary>Asks for a channel's last lines and all that follow. It is ignored if the channel does not admit the user.</summary>
[MessagePackObject]
public sealed record Subscribe([property: Key(0)] string Channel, [property: Key(1)] int History) : ChatRequest
{
    internal override bool IsComplete() => Channel is not null;
}

[MessagePackObject]
public sealed record Unsubscribe([property: Key(0)] string Channel) : ChatRequest
{
    internal override bool IsComplete() => Channel is not null;
}

/// <summary>Says a line, which comes back filtered to everyone on the channel, its sender too.</summary>
[MessagePackObject]
public sealed record Publish([property: Key(0)] string Channel, [property: Key(1)] string Text) : ChatRequest
{
    internal override bool IsComplete() => this is { Channel: not null, Text: not null };
}

/// <summary>A private message to oneself. Its <see cref="ChatEcho"/> shows what the word filter makes of it.</summary>
[MessagePackObject]
public sealed record NoteToSelf([property: Key(0)] int Ticket, [property: Key(1)] string Text) : ChatRequest
{
    internal override bool IsComplete() => Text is not null;
}

/// <summary>Asks for a user's presence, now and at every change.</summary>
[MessagePackObject]
public sealed record Follow([property: Key(0)] long UserId) : ChatRequest;

[MessagePackObject]
public sealed record Unfollow([property: Key(0)] long UserId) : ChatRequest;
