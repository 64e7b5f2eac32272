using System.Net;
using Duvo.Contracts.Rooms;

namespace Duvo.Server.Rooms;

/// <summary>A human's place in a room, which they keep when their link drops.</summary>
internal sealed class Seat(Room room, int number, long userId, IPAddress address, bool isAddressSeen)
{
    public Room Room => room;
    public PlayerId Player { get; } = new(number);
    public long UserId => userId;

    /// <summary>Where the seat was taken from.</summary>
    public IPAddress Address => address;

    /// <summary>Whether the server saw <see cref="Address"/> itself, rather than hearing it from the local proxy.</summary>
    public bool IsAddressSeen => isAddressSeen;

    /// <summary>What the seat's clients may send, whichever connection holds it: taking it back on a fresh socket renews nothing.</summary>
    public FrameAllowance Frames { get; } = new(room.Now);

    public RoomConnection? Connection { get; set; }
    public bool IsActive => Connection is not null;

    /// <summary>When the seat was last left.</summary>
    public long LeftAt { get; set; }

    public RoomActor Actor => new(number, IsActive);
}
