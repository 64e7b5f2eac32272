using MessagePack;

namespace Duvo.Contracts.Rooms;

/// <summary>What a client says to the room service. <see cref="RoomWire"/> tells the order.</summary>
[Union(0, typeof(LoginFrame))]
[Union(1, typeof(PingFrame))]
[Union(2, typeof(JoinRandomFrame))]
[Union(3, typeof(CreateRoomFrame))]
[Union(4, typeof(RejoinFrame))]
[Union(5, typeof(LeaveFrame))]
[Union(6, typeof(CloseRoomFrame))]
[Union(7, typeof(RaiseEventFrame))]
[MessagePackObject]
public abstract record ClientFrame
{
    internal virtual bool IsComplete() => true;
}

/// <summary>
/// Signs in with the account's access token. A bad one is answered by <see cref="EDisconnectCause.InvalidAuthentication"/>.
/// </summary>
[MessagePackObject]
public sealed record LoginFrame([property: Key(0)] string AppId, [property: Key(1)] string Version, [property: Key(2)] string Token)
    : ClientFrame
{
    /// <summary>Leaves the token out, so that a logged frame gives nothing away.</summary>
    public override string ToString() => $"{nameof(LoginFrame)} {AppId} {Version}";

    internal override bool IsComplete() => this is { AppId: not null, Version: not null, Token: not null };
}

/// <summary>Sent every two seconds from the login on. <see cref="PongFrame"/> hands the client's own clock reading back.</summary>
[MessagePackObject]
public sealed record PingFrame([property: Key(0)] int ClientTime) : ClientFrame;

/// <summary>
/// Asks for a seat in any open room of a lobby that passes the filter, which <see cref="RoomFilter"/> reads.
/// Clients repeat it on a timer, answered or not: one from a client that is in a room already is refused.
/// </summary>
[MessagePackObject]
public sealed record JoinRandomFrame([property: Key(0)] string Lobby, [property: Key(1)] string Filter, [property: Key(2)] int MaxPlayers)
    : ClientFrame
{
    internal override bool IsComplete() => this is { Lobby: not null, Filter: not null };
}

/// <summary>Makes a room, which the server names, and seats the client in it.</summary>
[MessagePackObject]
public sealed record CreateRoomFrame([property: Key(0)] string Lobby, [property: Key(1)] RoomOptions Options) : ClientFrame
{
    internal override bool IsComplete() => this is { Lobby: not null, Options: { Plugin: not null, BotWait: not null } };
}

/// <summary>
/// Takes back the seat that the signed-in account holds in a room, with its actor number.
/// The server may not have noticed yet that the old socket is dead: the new one replaces it.
/// </summary>
[MessagePackObject]
public sealed record RejoinFrame([property: Key(0)] string RoomName) : ClientFrame
{
    internal override bool IsComplete() => RoomName is not null;
}

/// <summary>
/// Leaves the room for good, which gives up a running match; a lost socket only leaves the seat empty. It is not answered.
/// </summary>
[MessagePackObject]
public sealed record LeaveFrame : ClientFrame;

/// <summary>Closes the client's room and hides it from the lobby. It is not answered.</summary>
[MessagePackObject]
public sealed record CloseRoomFrame : ClientFrame;

/// <summary>Raises a match event: a <see cref="GameEventCode"/> and its record. The room decides who hears of it.</summary>
[MessagePackObject]
public sealed record RaiseEventFrame([property: Key(0)] byte Code, [property: Key(1)] byte[] Payload) : ClientFrame
{
    internal override bool IsComplete() => Payload is not null;
}
