using System.Diagnostics.CodeAnalysis;

namespace Duvo.Contracts.Rooms;

/// <summary>
/// The room protocol: one WebSocket for each client, one frame in each binary message, so that events and property changes share
/// one ordered and reliable stream.
/// </summary>
/// <remarks>
/// A client sends <see cref="LoginFrame"/> first and nothing else until <see cref="LoggedInFrame"/> answers it. It then asks for
/// a room with <see cref="JoinRandomFrame"/>, <see cref="CreateRoomFrame"/> or <see cref="RejoinFrame"/>, each answered by
/// <see cref="JoinedFrame"/> or <see cref="JoinFailedFrame"/>. The server says why with <see cref="DisconnectFrame"/> before it
/// closes a socket on purpose; a socket that ends without one counts as lost, and the client comes back to rejoin.
/// </remarks>
public static class RoomWire
{
    /// <summary>The sender of the events that the room itself raises. No actor has this number.</summary>
    public const int ServerActor = 0;

    /// <summary>Several times the largest honest frame, which describes a whole board.</summary>
    public const int MaxFrameBytes = 64 * 1024;

    public static byte[] Encode(ClientFrame frame) => MatchWire.Encode(frame);

    public static byte[] Encode(ServerFrame frame) => MatchWire.Encode(frame);

    /// <summary>False for anything but a known frame with all of its members.</summary>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ClientFrame? frame) =>
        MatchWire.TryDecode(typeof(ClientFrame), bytes, out frame) && frame.IsComplete();

    /// <inheritdoc cref="TryDecode(ReadOnlyMemory{byte}, out ClientFrame)"/>
    public static bool TryDecode(ReadOnlyMemory<byte> bytes, [NotNullWhen(true)] out ServerFrame? frame) =>
        MatchWire.TryDecode(typeof(ServerFrame), bytes, out frame) && frame.IsComplete();
}
