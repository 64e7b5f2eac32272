/*
 * Binds each kind of table entry, whether of the room, a player or an entity, to the value type
 * that its property declares, so that a mismatched value does not compile.
 */
using Duvo.Contracts.Rooms;

namespace Duvo.Server.Rooms.Matches;

/// <summary>Typed writes to a room's table.</summary>
internal static class RoomWriting
{
    public static void Write<T>(this Room room, Property<T> property, T value) => room.Write(PropertyEntry.OfRoom(property, value));

    public static void Write<T>(this Room room, PlayerId player, Property<T> property, T value) =>
        room.Write(PropertyEntry.OfPlayer(player, property, value));

    /// <summary>Null deletes the entry.</summary>
    public static void Write<T>(this Room room, EntityId entity, Property<T> property, T? value) =>
        room.Write(PropertyEntry.OfEntity(entity, property, value));
}
