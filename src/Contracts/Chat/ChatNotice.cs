using MessagePack;

namespace Duvo.Contracts.Chat;

/// <summary>What the chat service says to a client.</summary>
[Union(0, typeof(ChatWelcome))]
[Union(1, typeof(ChatLine))]
[Union(2, typeof(ChatEcho))]
[Union(3, typeof(ChatPresence))]
[Union(4, typeof(ChatRefusal))]
[MessagePackObject]
public abstract record ChatNotice
{
    internal virtual bool IsComplete() => true;
}

[MessagePackObject]
public sealed record ChatWelcome : ChatNotice;

[MessagePackObject]
public sealed record ChatLine([property: Key(0)] string Channel, [property: Key(1)] long Sender, [property: Key(2)] string Text) : ChatNotice
{
    internal override bool IsComplete() => this is { Channel: not null, Text: not null };
}

[MessagePackObject]
public sealed record ChatEcho([property: Key(0)] int Ticket, [property: Key(1)] string Text) : ChatNotice
{
    internal override bool IsComplete() => Text is not null;
}

[MessagePackObject]
public sealed record ChatPresence([property: Key(0)] long UserId, [property: Key(1)] byte Status) : ChatNotice;

/// <summary>A <see cref="NoteToSelf"/> that the service will not look at: too long, or one of too many.</summary>
[MessagePackObject]
public sealed record ChatRefusal([property: Key(0)] int Ticket) : ChatNotice;
