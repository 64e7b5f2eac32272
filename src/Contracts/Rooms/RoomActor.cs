using MessagePack;

namespace Duvo.Contracts.Rooms;

/// <summary>A human's seat in a room. One who has left keeps it, inactive.</summary>
[MessagePackObject]
public readonly record struct RoomActor([property: Key(0)] int Number, [property: Key(1)] bool IsActive);
