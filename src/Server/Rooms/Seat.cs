using System.Net;
using Duvo.Contracts.Rooms;

namespace Duvo.Server.Rooms;

/// <summary>A human's place in a room, which they keep when their link drops.</summary>
internal sealed class Seat(Room room, int number, long userId, IPAddress address)
{
    public Room Room => room;
    public PlayerId Player { get; } = new(number);
    public long UserId => userId;

    /// <summary>Where the seat was taken from.</summary>
    public IPAddress Address => address;

    public RoomConnection? Connection { get; set; }
    public bool IsActive => Connection is not null;

    /// <summary>When the seat was last left.</summary>
    public long LeftAt { get; set; }

    public RoomActor Actor => new(number, IsActive);
}
