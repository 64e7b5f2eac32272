using MessagePack;

namespace Duvo.Contracts.Rooms;

/// <summary>What the room service says to a client. <see cref="RoomWire"/> tells the order.</summary>
[Union(0, typeof(LoggedInFrame))]
[Union(1, typeof(PongFrame))]
[Union(2, typeof(DisconnectFrame))]
[Union(3, typeof(JoinedFrame))]
[Union(4, typeof(JoinFailedFrame))]
[Union(5, typeof(ActorChangedFrame))]
[Union(6, typeof(PropertiesChangedFrame))]
[Union(7, typeof(EventFrame))]
[MessagePackObject]
public abstract record ServerFrame
{
    internal virtual bool IsComplete() => true;
}

/// <summary>Accepts a login.</summary>
/// <param name="ServerTime">The service's clock: milliseconds from any start, wrapping as a signed 32-bit number.</param>
/// <param name="PlayersOnline">How many clients are signed in.</param>
[MessagePackObject]
public sealed record LoggedInFrame([property: Key(0)] int ServerTime, [property: Key(1)] int PlayersOnline) : ServerFrame;

/// <summary>Answers a <see cref="PingFrame"/> at once. A client that hears nothing for ten seconds takes its link for lost.</summary>
[MessagePackObject]
public sealed record PongFrame([property: Key(0)] int ClientTime, [property: Key(1)] int ServerTime, [property: Key(2)] int PlayersOnline)
    : ServerFrame;

/// <summary>Says why the server is about to close the socket. The client does not come back after it.</summary>
[MessagePackObject]
public sealed record DisconnectFrame([property: Key(0)] EDisconnectCause Cause, [property: Key(1)] string Message) : ServerFrame;

/// <summary>Seats the client, and comes before any event of that room. Nothing that happened earlier is replayed.</summary>
/// <param name="RoomName">Unique and safe in a URL: the backend keeps the match's result under it.</param>
/// <param name="ActorNumber">The client's <see cref="PlayerId"/>: never 0, 254 or 255.</param>
/// <param name="Actors">Every human seated, the client included. A bot is no actor.</param>
/// <param name="Properties">The room's whole table.</param>
[MessagePackObject]
public sealed record JoinedFrame(
    [property: Key(0)] string RoomName,
    [property: Key(1)] int ActorNumber,
    [property: Key(2)] RoomActor[] Actors,
    [property: Key(3)] PropertyEntry[] Properties) : ServerFrame
{
    internal override bool IsComplete() => this is { RoomName: not null, Actors: not null, Properties: not null };
}

/// <summary>Refuses a join, a creation or a rejoin. The client stays signed in, and in its room if it has one.</summary>
/// <param name="SecondsLeft">
/// For <see cref="EJoinFailure.SearchClosed"/> and <see cref="EJoinFailure.TooManyStarts"/>, how long until the client may try again,
/// rounded up; else 0.
/// </param>
[MessagePackObject]
public sealed record JoinFailedFrame(
    [property: Key(0)] EJoinFailure Reason, [property: Key(1)] string Message, [property: Key(2)] int SecondsLeft = 0) : ServerFrame;

/// <summary>Another actor took a seat, left it or came back to it.</summary>
[MessagePackObject]
public sealed record ActorChangedFrame([property: Key(0)] RoomActor Actor) : ServerFrame;

/// <summary>One change of the room's table. The client stores all of it, then tells its listeners in the order of the entries.</summary>
[MessagePackObject]
public sealed record PropertiesChangedFrame([property: Key(0)] PropertyEntry[] Entries) : ServerFrame
{
    internal override bool IsComplete() => Entries is not null;
}

/// <summary>A match event, raised by an actor or by <see cref="RoomWire.ServerActor"/>. A client ignores the echo of its own.</summary>
[MessagePackObject]
public sealed record EventFrame([property: Key(0)] byte Code, [property: Key(1)] byte[] Payload, [property: Key(2)] int Sender)
    : ServerFrame
{
    internal override bool IsComplete() => Payload is not null;
}
